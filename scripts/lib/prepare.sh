# Sourced by the scripts: finds the repository, and what the machine needs besides the .NET SDK.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

to_build=(libfontconfig1)
to_play=("${to_build[@]}" libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libpulse0
  fonts-quicksand fonts-noto-core fonts-noto-cjk zenity xdg-utils)
to_watch=("${to_play[@]}" xvfb xdotool x11-utils openbox)
to_test=("${to_watch[@]}" dbus dunst nginx-light strace)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed first: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Without the right to, prints the line that would, and fails.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      printf 'Some packages are missing. This installs them:\n  sudo apt-get update && sudo apt-get install %s\n' "${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo -n)
  fi

  echo "Installing ${missing[*]}" >&2
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
  "${apt[@]}" update >&2 || true # One dead source must not stop the install from the others.
  "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# Runs dotnet, showing what it says only if it fails.
quietly() {
  local said
  said=$(dotnet "$@" 2>&1) || { echo "$said" >&2; return 1; }
}

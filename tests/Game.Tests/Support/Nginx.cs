/*
 * Runs a real nginx process for tests that need a true web server. The constructor fills a
 * temporary root folder, writes a configuration on a free loopback port, starts the process and
 * waits for its pid file. Tests then add files with Put and read the requested paths back from the
 * access log. Dispose stops the process and deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace RoraVerorid.Tests;

/// <summary>A real nginx on loopback, over a temporary folder of its own. It is installed first if need be.</summary>
public sealed class Nginx : IDisposable
{
    /// <summary>
    /// Looked up once for the whole test run and shared; a failed installation is remembered too,
    /// and thrown again to later callers.
    /// </summary>
    private static readonly Lazy<string> Program = new(() => Find() ?? Install());

    private readonly string _home = Directory.CreateTempSubdirectory("rora-verorid-nginx-").FullName;
    private readonly Process _process;

    /// <param name="copyOf">A folder whose files the root starts with.</param>
    public Nginx(string? copyOf = null)
    {
        Directory.CreateDirectory(Root);
        foreach (string file in copyOf is null ? [] : Directory.GetFiles(copyOf, "*", SearchOption.AllDirectories))
        {
            Put(Path.GetRelativePath(copyOf!, file), File.ReadAllBytes(file));
        }

        int port = FreePort();
        Origin = $"http://127.0.0.1:{port}";
        // Without a daemon or a master process, the process started below is the one that serves,
        // so killing it stops the server. The relative paths resolve against the folder given with
        // -p.
        File.WriteAllText(Path.Combine(_home, "nginx.conf"), $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
                log_format paths '$uri';
                access_log access.log paths;
                client_body_temp_path temp; proxy_temp_path temp; fastcgi_temp_path temp;
                uwsgi_temp_path temp; scgi_temp_path temp;
                server { listen 127.0.0.1:{{port}}; root root; }
            }
            """);
        _process = Process.Start(Program.Value, ["-p", _home, "-c", "nginx.conf", "-e", "stderr"]);

        // It writes this file once it is listening.
        SpinWait.SpinUntil(() => _process.HasExited || File.Exists(Path.Combine(_home, "nginx.pid")), TimeSpan.FromSeconds(20));
        Assert.False(_process.HasExited, "nginx did not start.");
    }

    public string Origin { get; }

    public string Root => Path.Combine(_home, "root");

    /// <summary>The paths asked for so far, from nginx's own log.</summary>
    public string[] Requests => File.ReadAllLines(Path.Combine(_home, "access.log"));

    public void Put(string path, byte[] bytes)
    {
        // Join keeps a path with a leading slash below the root, where Combine would drop the
        // root.
        var file = new FileInfo(Path.Join(Root, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    public void Stop()
    {
        _process.Kill();
        // Kill only asks for the end, so this waits until the process is really gone and Dispose
        // can delete its folder.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
        Directory.Delete(_home, recursive: true);
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose. The probe is closed on return, which leaves the number
        // for nginx to bind.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// /usr/sbin is searched last, as an ordinary user's PATH may lack it.
    /// </summary>
    private static string? Find() => $"{Environment.GetEnvironmentVariable("PATH")}{Path.PathSeparator}/usr/sbin"
        .Split(Path.PathSeparator).Select(folder => Path.Combine(folder, "nginx")).FirstOrDefault(File.Exists);

    private static string Install()
    {
        // With -n, sudo fails instead of waiting for a password, and the timeout lets another apt
        // finish first.
        string apt = (Environment.IsPrivilegedProcess ? "" : "sudo -n ") + "apt-get -qq -o DPkg::Lock::Timeout=120";
        using var install = Process.Start("sh", ["-c", $"{apt} update; {apt} install -y --no-install-recommends nginx-light"]);
        install.WaitForExit();
        // Success is judged by whether the program can now be found, not by the exit code of the
        // shell.
        return Find() ?? throw new InvalidOperationException("These tests need nginx, and it could not be installed.");
    }
}

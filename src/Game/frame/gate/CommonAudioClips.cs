/*
 * Bundles the parental gate's four sounds; each may be null.
 */
namespace OrboUtils;

public sealed record CommonAudioClips(
    Sound? clickClip, Sound? parentalGateNumberClickClip, Sound? parentalGateRightClip, Sound? parentalGateWrongClip);

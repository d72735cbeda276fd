// Older screens may still carry these; they do nothing.
public sealed class DownloadIconsAsync : Component;

public sealed class DownloadManager : Component;

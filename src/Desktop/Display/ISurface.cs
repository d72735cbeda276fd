namespace RoraVerorid.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>Null while the window cannot be drawn into.</summary>
    SKCanvas? Begin(PixelSize pixels);

    void Present();

    void ForgetTextures();
}

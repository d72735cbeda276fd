using System.Diagnostics;

namespace RoraVerorid.BareWindow;

/// <summary>
/// The benchmark's baseline: the least that shows a picture with the game's libraries. It shares no code with the game,
/// so that the game cannot slow down its own yardstick. It prints a line after its one frame; given a number, it then
/// draws the reference frame that often and prints the microseconds of each. Then it waits to be ended.
/// </summary>
internal static unsafe class Program
{
    private const int Width = 1280;
    private const int Height = 720;

    private static void Main(string[] args)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_Window* window = SDL_CreateWindow("Bare window", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        using var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var skia = GRContext.CreateGl(functions);
        using var target =
            new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using Stream output = Console.OpenStandardOutput();

        using (SKImage first = Ball(256, SKColors.Transparent))
        {
            surface.Canvas.Clear(SKColors.SkyBlue);
            surface.Canvas.DrawImage(first, SKRect.Create(440, 160, 400, 400), new SKSamplingOptions(SKFilterMode.Linear));
            Present();
            output.Write("shown\n"u8);
        }

        if (args is [var count])
        {
            using SKImage backdrop = Ball(900, SKColors.SkyBlue), sprite = Ball(128, SKColors.Transparent);
            for (int frame = 0; frame < int.Parse(count); frame++)
            {
                long began = Stopwatch.GetTimestamp();
                DrawReference(surface.Canvas, backdrop, sprite, frame);
                Present();
                Console.WriteLine((long)Stopwatch.GetElapsedTime(began).TotalMicroseconds);
                Thread.Sleep(8);
            }
        }

        Thread.Sleep(Timeout.Infinite);

        void Present()
        {
            skia.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>One full-screen image under 49 sprites, laid out as the pieces of the largest puzzle.</summary>
    private static void DrawReference(SKCanvas canvas, SKImage backdrop, SKImage sprite, int frame)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, SKRect.Create(Width, Height), smooth);
        for (int i = 0; i < 49; i++)
        {
            canvas.DrawImage(sprite, SKRect.Create(304 + (i % 7 * 96) + (frame % 20), 24 + (i / 7 * 96), 96, 96), smooth);
        }
    }

    private static SKImage Ball(int side, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawCircle(side / 2f, side / 2f, side / 2f, paint);
        return surface.Snapshot();
    }
}

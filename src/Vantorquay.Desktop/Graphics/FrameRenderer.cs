using SkiaSharp;

namespace Vantorquay.Desktop;

/// <summary>Puts a draw list on the screen or in a picture file.</summary>
public sealed class FrameRenderer
{
    const int Samples = 4;

    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic"];

    readonly Gpu.GraphicsDevice device;
    readonly QuadPainter painter;
    readonly PictureCopier copier;
    readonly Backdrop backdrop;

    // Smoothing the stage's edges costs a graphics card nothing, and a processor most of its frame.
    readonly bool smoothsScreen = !softwareRenderers.Any(Sdl.glRenderer.Contains);

    Gpu.RenderTarget2D? smoothTarget;

    public FrameRenderer(Gpu.GraphicsDevice device)
    {
        this.device = device;
        painter = new(device);
        copier = new(device);
        backdrop = new(device, painter, copier);
    }

    public Int2 screenSize =>
        new(Math.Max(1, device.PresentationParameters.BackBufferWidth), Math.Max(1, device.PresentationParameters.BackBufferHeight));

    public void DrawToScreen(DrawList list)
    {
        if (!smoothsScreen)
        {
            backdrop.Draw(list);
            return;
        }
        copier.Copy(DrawSmoothly(list));
    }

    /// <summary>
    /// Draws one clear quad, so that the drawing code is compiled and the device's shaders are built while the world is
    /// still being made, rather than in the first frame, which clears the quad away.
    /// </summary>
    public void Warm()
    {
        var list = new DrawList();
        list.Begin(new Vector2(screenSize.x, screenSize.y));
        list.Quad(null, new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1), Matrix3x2.Identity, color: 0);
        DrawToScreen(list);
    }

    public void SavePng(DrawList list, string path)
    {
        var picture = DrawSmoothly(list);
        var pixels = new byte[picture.Width * picture.Height * sizeof(uint)];
        picture.GetData(pixels);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the screenshot {path}: {error.Message}");
        }
    }

    Gpu.RenderTarget2D DrawSmoothly(DrawList list)
    {
        var (width, height) = ((int)list.screenSize.X, (int)list.screenSize.Y);
        if (smoothTarget is null || (smoothTarget.Width, smoothTarget.Height) != (width, height))
        {
            smoothTarget?.Dispose();
            smoothTarget = new Gpu.RenderTarget2D(
                device, width, height, false, Gpu.SurfaceFormat.Color, Gpu.DepthFormat.None,
                    Samples, Gpu.RenderTargetUsage.DiscardContents);
        }
        device.SetRenderTarget(smoothTarget);
        painter.Draw(list);
        device.SetRenderTarget(null);
        return smoothTarget;
    }
}

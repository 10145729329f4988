namespace Vantorquay.Desktop;

/// <summary>Puts a picture drawn off the screen onto the current target, pixel for pixel.</summary>
sealed class PictureCopier(Gpu.GraphicsDevice device)
{
    Gpu.SpriteBatch? batch;

    public void Copy(Gpu.Texture2D picture)
    {
        batch ??= new Gpu.SpriteBatch(device);
        batch.Begin(blendState: Gpu.BlendState.Opaque, samplerState: Gpu.SamplerState.PointClamp);
        batch.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        batch.End();
    }
}

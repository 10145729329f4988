/*
 * Cuts a sprite to a square bitmap, makes a system cursor of it once per picture, hot spot and
 * side, and hands it to the mouse only when it differs from the one shown.
 */
using Microsoft.Xna.Framework.Input;

namespace Vantorquay.Desktop;

/// <summary>Makes system cursors of sprites, so that the pointer never lags behind the hand.</summary>
sealed class Cursors
{
    readonly Dictionary<(Sprite, Vector2, int), MouseCursor> made = [];
    MouseCursor? shown;

    public void Show(Gpu.GraphicsDevice device, Sprite? picture, Vector2 hotSpot, float scale)
    {
        var cursor = picture is null ? MouseCursor.Arrow : CursorOf(device, picture, hotSpot, scale);
        if (cursor != shown)
            Mouse.SetCursor(shown = cursor);
    }

    MouseCursor CursorOf(Gpu.GraphicsDevice device, Sprite picture, Vector2 hotSpot, float scale)
    {
        // Rounding the scale to halves between 1 and 2 keeps the variants few: width 32 at scale
        // 1.3 gives 1.5, so 48 pixels.
        var side = (int)(picture.size.X * Math.Clamp(MathF.Round(scale * 2) / 2, 1, 2));
        if (made.TryGetValue((picture, hotSpot, side), out var cursor))
            return cursor;
        using var bitmap = PageFile.CutOut(picture, side);
        using var texture = new Gpu.Texture2D(device, side, side);
        texture.SetData(bitmap.Bytes);
        // The hot spot is a fraction of the side; 1 would land just outside the bitmap.
        var spot = Vector2.Clamp(hotSpot * side, Vector2.Zero, new Vector2(side - 1));
        return made[(picture, hotSpot, side)] = MouseCursor.FromTexture2D(texture, (int)spot.X, (int)spot.Y);
    }
}

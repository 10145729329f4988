namespace Vantorquay.Game.RunMap;

/// <summary>An ink sketch on the map, drawn by the pen that the map hands it.</summary>
public sealed class MapDecorSetter : Component
{
    public Sprite[] decorSprites = [];

    public static Image Build(Widget parent, Rng pen)
    {
        var decorImage = new Image("Sketch", parent) { opacity = 0.62f }.Sized(76, 57);
        decorImage.sprite = pen.Pick(decorImage.Add(new MapDecorSetter()).decorSprites);
        return decorImage;
    }
}

namespace Vantorquay.Game.RunMap;

/// <summary>An ink sketch on the map, picked at random.</summary>
public sealed class MapDecorSetter : Component
{
    public Sprite[] decorSprites = [];

    public static Image Build(Widget parent)
    {
        var decorImage = new Image("Sketch", parent) { opacity = 0.62f }.Sized(76, 57);
        decorImage.sprite = Rng.looks.Pick(decorImage.Add(new MapDecorSetter()).decorSprites);
        return decorImage;
    }
}

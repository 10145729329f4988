namespace Vantorquay.Game.Hud;

/// <summary>Makes the sprites of the pop-ups that rise from fighters, drawn over every figure.</summary>
public static class FloatingSprite
{
    public static SpriteRenderer Add(SceneObject? popUp, float height, Sprite? sprite = null) =>
        new SceneObject("Sprite", popUp).Add(new SpriteRenderer { sprite = sprite, height = height, sortingOrder = SortingOrders.overlay });
}

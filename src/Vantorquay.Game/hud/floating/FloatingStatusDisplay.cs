namespace Vantorquay.Game.Hud;

/// <summary>A status icon that rises from a fighter, with a plus when it was gained and a minus when it was lost.</summary>
public sealed class FloatingStatusDisplay : PooledObject
{
    public Sprite plusIcon;
    public Sprite minusIcon;
    public float iconHeight;

    private SpriteRenderer sprite;
    private SpriteRenderer sign;

    public static FloatingStatusDisplay Build()
    {
        var display = new SceneObject("Floating status").Add(new FloatingStatusDisplay());
        display.sprite = FloatingSprite.Add(display.sceneObject, display.iconHeight);
        display.sign = FloatingSprite.Add(display.sceneObject, display.iconHeight * 0.55f);
        display.sign.offset = new Vector2(-display.iconHeight * 0.7f, 0);
        return display;
    }

    public void SetUpFloatingStatus(StatusBase status, bool add)
    {
        sprite.sprite = BroadcastEffectsManager.instance!.GetStatusSprite(status)?.icon;
        sign.sprite = add ? plusIcon : minusIcon;
    }
}

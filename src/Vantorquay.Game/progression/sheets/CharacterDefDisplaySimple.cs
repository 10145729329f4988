/*
 * Wraps a portrait figure so that a hero's picture and colour can be put into it, and the whole
 * figure faded, through two calls.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A hero's portrait, which can be dimmed.</summary>
public sealed class CharacterDefDisplaySimple : Component
{
    public float hiddenAlpha = 0.3f;

    FigureView portrait;

    /// <summary>The picture itself, without its backdrop.</summary>
    public Image characterIcon => portrait.body;

    public static CharacterDefDisplaySimple Build(Widget parent, float size)
    {
        var portrait = Theme.Portrait(parent, size);
        return portrait.Add(new CharacterDefDisplaySimple { portrait = portrait });
    }

    public void SetUpDisplay(CharacterDef def) => portrait.Show(def.image, def.color);

    /// <summary>
    /// A hidden hero stays in place at hiddenAlpha, 0.3 by default; passing false restores full
    /// opacity.
    /// </summary>
    public void DisplayHidden(bool hidden) => portrait.opacity = hidden ? hiddenAlpha : 1;
}

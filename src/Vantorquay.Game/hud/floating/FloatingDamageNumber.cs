/*
 * Shows an amount as an icon and up to two digit sprites. Build makes the three sprites once, and
 * SetUpDamageNumber then sets their pictures, colour and places for each value.
 */
namespace Vantorquay.Game.Hud;

/// <summary>
/// Build passes the member's name to Tuned as text, so renaming a member changes that key.
/// </summary>
public enum eDamageNumberType { eDamage, eShield, eHeal }

/// <summary>A number that rises from a fighter, with an icon that tells damage from shields from healing.</summary>
public sealed class FloatingDamageNumber : PooledObject
{
    private const int Largest = 99;

    public Color healthDamageColor;
    public Sprite icon;
    public float digitHeight;

    private SpriteRenderer iconRenderer;
    private SpriteRenderer tens;
    private SpriteRenderer ones;

    public static FloatingDamageNumber Build(eDamageNumberType numberType)
    {
        // Tuned comes first because digitHeight and icon are read just below.
        var number = new SceneObject("Floating number").Add(new FloatingDamageNumber().Tuned(numberType.ToString()));
        number.iconRenderer = FloatingSprite.Add(number.sceneObject, number.digitHeight * 0.7f, number.icon);
        number.tens = FloatingSprite.Add(number.sceneObject, number.digitHeight);
        number.ones = FloatingSprite.Add(number.sceneObject, number.digitHeight);
        return number;
    }

    public void SetUpDamageNumber(int val)
    {
        // There are only two digit sprites: 250 shows as 99, 47 as 4 and 7, and 7 leaves the tens
        // empty.
        val = Math.Min(val, Largest);
        var digits = BroadcastEffectsManager.instance!;
        var hasTens = val > 9;
        tens.sprite = hasTens ? digits.GetNumber(val / 10) : null;
        ones.sprite = digits.GetNumber(hasTens ? val % 10 : val);
        iconRenderer.color = tens.color = ones.color = val > 0 ? healthDamageColor : Color.white;

        // With two digits the tens stay at 0, the ones stand 0.58 digit heights to the right and
        // the icon about 0.67 to the left; a single digit halves both distances.
        var advance = digitHeight * 0.58f;
        ones.offset = new Vector2(hasTens ? advance : advance / 2, 0);
        iconRenderer.offset = -ones.offset * 1.15f;
    }
}

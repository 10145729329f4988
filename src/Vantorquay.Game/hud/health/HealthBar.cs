/*
 * Draws a fighter's health on the board with sprites and scene texts instead of screen widgets.
 * Build makes the whole tree of scene objects, InitHealthBar draws a health and subscribes to its
 * changes, and UpdateHealthBar then redraws the fill, numbers and icons at each change. OnStart
 * switches the object off and empties the status slots, and OnDestroy drops the subscription.
 */
namespace Vantorquay.Game.Hud;

/// <summary>
/// A bar that stands on the board over a fighter: a fill that rises with its health, its health and shields as numbers
/// and how many statuses it carries. It puts itself away when it starts; the fight reads health from the screen's bars.
/// </summary>
public sealed class HealthBar : Component
{
    private const float FillHeight = 0.8f, IconHeight = 0.3f;
    private const int StatusSlots = 3;

    public HealthBase? healthBase;
    public Color healthColor;
    public Color shieldColor;
    public readonly List<StatusDisplay> statusDisplays = [];

    private SpriteRenderer healthBarFill, shieldIcon, shieldBorder, statusIcon;
    private SceneText healthText, shieldText, statusText;
    private SceneObject statusOverflow;

    public static HealthBar Build(SceneObject? parent = null)
    {
        var root = new SceneObject("Scene health bar", parent);
        var fill = new SceneObject("Fill", root);
        var bar = root.Add(new HealthBar
        {
            healthColor = HudStyle.current.trailColor,
            shieldColor = HudStyle.current.shieldColor,
            healthBarFill = fill.Add(new SpriteRenderer { sprite = Content.Sprite("board/tile"), height = FillHeight, pivot = new(0.5f, 0) }),
            shieldBorder = Picture(root, "board/tile", FillHeight * 1.1f, new(0.5f, 0)),
            shieldIcon = Picture(root, "icons/shield", IconHeight, new(-0.8f, 0)),
            statusIcon = Picture(root, "icons/power", IconHeight, new(1.8f, 0)),
            healthText = SceneText.Add(root),
            statusOverflow = new SceneObject("More statuses", root),
        });
        // These two texts hang below their icons instead of the root, so switching an icon off
        // hides its number too. The icons must exist by now, which is why this follows the
        // initialiser.
        bar.shieldText = SceneText.Add(bar.shieldIcon.sceneObject);
        bar.statusText = SceneText.Add(bar.statusIcon.sceneObject);
        bar.shieldBorder.color = bar.shieldColor;
        bar.healthText.sceneObject.localPosition = new Vector3(0, FillHeight + IconHeight, 0);
        for (var i = 0; i < StatusSlots; i++)
        {
            var slot = StatusDisplay.Build(root);
            // Centres the three slots under the bar: i = 0, 1, 2 gives x = -0.36, 0, 0.36, at y =
            // -0.3.
            slot.sceneObject.localPosition = new Vector3((i - 1) * IconHeight * 1.2f, -IconHeight, 0);
            bar.statusDisplays.Add(slot);
        }

        return bar;
    }

    public void InitHealthBar(HealthBase health)
    {
        UpdateHealthBar(health);
        UpdateStatusDisplays(health);
        health.onHealthChanged += UpdateHealthBar;
        healthBase = health;
    }

    public void UpdateHealthBar(HealthBase health)
    {
        var scale = healthBarFill.sceneObject.localScale;
        // The fill's pivot is at its bottom edge, so scaling Y lowers the top and keeps the foot
        // in place: 30 of 40 health gives 0.75, a fill 0.6 high.
        healthBarFill.sceneObject.localScale = scale with { Y = Maths.Fraction(health.currentHealth, health.maxHealth) };
        healthText.text = string.Format("{0}/{1}", health.currentHealth, health.maxHealth);
        statusIcon.sceneObject.SetActive(health.statuses.Count > 0);
        statusText.text = $"{health.statuses.Count}";
        var shielded = health.currentShields > 0;
        shieldIcon.sceneObject.SetActive(shielded);
        shieldBorder.sceneObject.SetActive(shielded);
        shieldText.text = $"{health.currentShields}";
        // Shields decide the colour of the fill, while its height still follows health alone.
        healthBarFill.color = shielded ? shieldColor : healthColor;
    }

    /// <summary>Redraws the count of statuses after the status at <paramref name="idx"/> changed.</summary>
    public void UpdateStatusDisplay(int idx)
    {
        // The index only decides whether to redraw; the text shows the total, so each valid index
        // gives the same picture.
        if (healthBase is not { } health || idx < 0 || idx >= health.statuses.Count) return;
        statusIcon.sceneObject.SetActive(true);
        statusText.text = $"{health.statuses.Count}";
    }

    public void UpdateStatusDisplays() => UpdateStatusDisplays(healthBase);

    public void TurnOffHealthBar() { }

    protected override void OnStart()
    {
        // This hides the texts as well: they are scene objects below this one, and SceneText
        // switches its canvas off when disabled.
        sceneObject.SetActive(false);
        foreach (var display in statusDisplays) display.TurnOffStatus();
        statusOverflow.SetActive(false);
        if (healthBase is { } health) InitHealthBar(health);
    }

    protected override void OnDestroy()
    {
        if (healthBase is { } health) health.onHealthChanged -= UpdateHealthBar;
    }

    private void UpdateStatusDisplays(HealthBase? health)
    {
        // A null health counts as no statuses, so the loop does not run.
        for (var i = 0; i < (health?.statuses.Count ?? 0); i++) UpdateStatusDisplay(i);
    }

    private static SpriteRenderer Picture(SceneObject parent, string sprite, float height, Vector2 pivot) =>
        new SceneObject(sprite, parent).Add(new SpriteRenderer { sprite = Content.Sprite(sprite), height = height, pivot = pivot });
}

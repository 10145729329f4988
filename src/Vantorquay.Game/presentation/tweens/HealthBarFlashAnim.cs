/*
 * Keeps a second fill trailing behind a health value, which comes from either a HealthBase or a
 * party member. Initialising sets the fill at once and subscribes PlayAnim. Each health change
 * then starts a trail from the fill now on show to the new share, and Update moves the fill while
 * the timer lasts.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>The pale bar that trails behind a health bar, showing how much was just lost.</summary>
public sealed class HealthBarFlashAnim : Component
{
    public Image healthBarEffect;
    public float animDuration;

    private CharacterStatsInst? myInst;
    private float animStartValue;
    private float animFillTarget;
    private float animTimer;

    public void InitFlashAnim(HealthBase health)
    {
        ShowAtOnce(Maths.Fraction(health.currentHealth, health.maxHealth));
        // Unsubscribing first keeps a repeated call with the same health from running PlayAnim
        // twice for each change.
        DetachAnim(health);
        health.onHealthChanged += PlayAnim;
    }

    public void InitFlashAnim(CharacterStatsInst member)
    {
        ShowAtOnce(Maths.Fraction(member.currentHealth, member.maxHealth));
        DetachAnim();
        myInst = member;
        member.onHealthChange += PlayAnim;
    }

    public void PlayAnim(HealthBase health) => TrailTo(Maths.Fraction(health.currentHealth, health.maxHealth));

    public void PlayAnim(CharacterStatsInst member) => TrailTo(Maths.Fraction(member.currentHealth, member.maxHealth));

    public void DetachAnim(HealthBase health) => health.onHealthChanged -= PlayAnim;

    public void DetachAnim()
    {
        myInst?.onHealthChange -= PlayAnim;
        myInst = null;
    }

    protected override void Update()
    {
        if (animTimer <= 0)
            return;
        animTimer -= Clock.deltaTime;
        // The timer counts down, so the time left weighs the old value: going from 0.8 to 0.5, the
        // fill is 0.65 at half time.
        healthBarEffect.fillAmount = Maths.Lerp(animFillTarget, animStartValue, animTimer / animDuration);
    }

    protected override void OnDisable()
    {
        // A trail cut short by disabling goes straight to its end value, so the bar does not come
        // back showing an old loss.
        if (animTimer > 0)
            ShowAtOnce(animFillTarget);
    }

    // A party member outlives the scene.
    protected override void OnDestroy() => DetachAnim();

    private void ShowAtOnce(float fill) => (healthBarEffect.fillAmount, animTimer) = (fill, 0);

    private void TrailTo(float fill) => (animStartValue, animFillTarget, animTimer) = (healthBarEffect.fillAmount, fill, animDuration);
}

/*
 * Shows one hero on a card and passes the player's choice on to the screen concerned.
 * DisplayCharacter has to come first: it stores the hero in myInst, which the click handlers and
 * the glow read, and makes the button usable. DisableDisplay makes the button inert again until
 * the next hero is shown.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The playing card of a hero who is on offer, from a ticket or in the shop.</summary>
public sealed partial class CharacterRecruitmentDisplay : Component
{
    public float animDuration = 1;
    public Curve animCurve = Curve.easeOut;
    public Button selectButton;

    Image glow;
    FigureView figure;
    Image niche;
    Label nameText;
    Label levelText;
    Image xpBarFill;
    CharacterStatsInst? myInst;
    bool isShopOption;
    Routine? bounce;

    public void DisplayCharacter(CharacterStatsInst member, bool shopOptions)
    {
        sceneObject.SetActive(true);
        (myInst, isShopOption) = (member, shopOptions);
        // A hop still running would go on moving the figure after it has been put back at rest for
        // the new hero.
        StopRoutine(bounce);
        figure.Show(member.def.image, member.def.color).anchoredPosition.Y = FigureRest;
        niche.color = member.def.color;
        nameText.text = member.GetCharacterName(true);
        levelText.text = LocManager.Format("VQK_SHOW_LEVEL", member.currentLevel);
        xpBarFill.fillAmount = Maths.Fraction(member.currentXP, member.maxXP);
        selectButton.interactable = true;
    }

    /// <summary>The slot over this card has been scratched clear.</summary>
    public void OnScratchAnimTrigger(int idx) => PlayAnim();

    /// <summary>Makes the hero hop.</summary>
    public void PlayAnim()
    {
        // The test passes when there has been no hop yet (null) or the last one is done (true), so
        // only a running hop blocks a new one.
        if (selectButton.isUsable && bounce?.isDone != false)
            bounce = StartRoutine(Bounce());
    }

    public void CharacterSelected()
    {
        // A shop card, or a card with no recruitment screen around, only opens the hero for
        // inspection; the others make the hero the candidate for recruitment.
        if (isShopOption || PartyRecruitmentUI.instance is null)
            GlobalGameplayUI.instance.InspectCharacter(myInst);
        else
            PartyRecruitmentUI.instance.SelectCharacter(myInst);
    }

    public void SubInspectCharacter() => GlobalGameplayUI.instance.SubInspectRecruit(myInst);

    protected override void Update() => glow.visible = GlobalGameplayUI.instance?.IsInspectingCharacter(myInst) == true;

    public void DisableDisplay() => selectButton.interactable = false;

    // Up along the curve in half the time, then back down along it in the other half.
    IEnumerator Bounce()
    {
        // With the default duration of 1, half is 0.5 seconds and the figure climbs from 61 to 61
        // + 132 / 2 = 127.
        var (rest, top, half) = (FigureRest, FigureRest + FigureSize / 2, animDuration * 0.5f);
        for (var t = 0f; t < 1; t += Clock.deltaTime / half)
        {
            figure.anchoredPosition.Y = Maths.Lerp(rest, top, animCurve.Evaluate(t));
            yield return null;
        }
        // The loop ends once t reaches 1 without drawing that position, so the exact end is set
        // here, as it is after the way down.
        figure.anchoredPosition.Y = top;
        for (var t = 0f; t < 1; t += Clock.deltaTime / half)
        {
            figure.anchoredPosition.Y = Maths.Lerp(top, rest, animCurve.Evaluate(t));
            yield return null;
        }
        figure.anchoredPosition.Y = rest;
    }
}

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
        StopRoutine(bounce);
        figure.Show(member.def.image, member.def.color).anchoredPosition.Y = FigureRest;
        niche.color = member.def.color;
        nameText.text = member.GetCharacterName(true);
        levelText.text = LocManager.Format("VQK_SHOW_LEVEL", member.currentLevel);
        xpBarFill.fillAmount = Maths.Fraction(member.currentXP, member.maxXP);
        selectButton.interactable = true;
    }

    /// <summary>Makes the hero hop.</summary>
    public void PlayAnim()
    {
        if (selectButton.isUsable && bounce?.isDone != false)
            bounce = StartRoutine(Bounce());
    }

    public void CharacterSelected()
    {
        if (isShopOption || PartyRecruitmentUI.instance is null)
            GlobalGameplayUI.instance.InspectCharacter(myInst);
        else
            PartyRecruitmentUI.instance.SelectCharacter(myInst);
    }

    public void SubInspectCharacter() => GlobalGameplayUI.instance.SubInspectRecruit(myInst);

    protected override void Update() => glow.visible = GlobalGameplayUI.instance?.IsInspectingCharacter(myInst) == true;

    IEnumerator Bounce()
    {
        for (var t = 0f; t < 1; t += Clock.deltaTime / animDuration)
        {
            figure.anchoredPosition.Y = FigureRest + FigureSize / 2 * animCurve.Evaluate(1 - MathF.Abs(2 * t - 1));
            yield return null;
        }
        figure.anchoredPosition.Y = FigureRest;
    }
}

/*
 * Hides a drawn hero under each slot and keeps the levelled instances in rewards, where an index
 * stands for slot, hero and card alike. SetUpScratchTicket prepares heroes and displays before the
 * base class opens the ticket. Each finished slot then reaches OnSlotScratched, which fills and
 * animates the card of that index.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A ticket that hides heroes from the run's pool; each one uncovered steps down onto a card, and one may join.</summary>
public sealed class RecruitScratchTicket : ScratchTicket
{
    public MasterXPDef masterXPDef = Content.One<MasterXPDef>();
    public bool forceZeroLevel;
    public List<CharacterRecruitmentDisplay> recruitDisplays = [];
    public CharacterPoolDisplay poolDisplay;
    public SelectNewRecruitObjective selectNewRecruitObjective;

    readonly List<CharacterStatsInst> rewards = [];

    public override void SetUpScratchTicket()
    {
        rewards.Clear();
        PartyRecruitmentUI.instance.SetRecruitmentUI(recruitDisplays);
        var level = masterXPDef.GetRecruitmentLevel(PartyInfoHolder.instance.GetHighestLevel());
        titleText.text = LocManager.Format("VQK_SCRATCH_RECRUIT_TICKET_TITLE", forceZeroLevel ? 1 : level);
        for (var i = 0; i < slots.Length; i++)
        {
            var hero = MasterCharacterDraftDatabase.instance.GetRandomDef(rewards.ConvertAll(candidate => candidate.def));
            slots[i].SetUpScratchSlot(hero?.image, i);
            // The slot was given a null image and so shows its no-prize text. Nothing joins
            // rewards, so rewards[i] below matches slot i only if no earlier draw came back null.
            if (hero is null)
                continue;
            slots[i].UpdateSlotColor(hero.color);
            rewards.Add(hero.GetInst(masterXPDef));
            rewards[i].ScaleCharacterToLevel(forceZeroLevel ? 0 : level, masterXPDef);
        }
        poolDisplay.SetUpDisplay();
        base.SetUpScratchTicket();
    }

    protected override void OnSlotScratched(int idx)
    {
        // An index past the end of rewards belongs to a slot without a hero, whose card is left
        // alone.
        if (idx < 0 || idx >= rewards.Count || !active)
            return;
        PartyRecruitmentUI.instance.SetUpRecruitmentDisplay(rewards[idx], idx);
        recruitDisplays[idx].OnScratchAnimTrigger(idx);
    }

    protected override void OnScratchFinished()
    {
        promoText.text = LocManager.GetLocText("VQK_RECRUIT_TICKET_PROMO_TEXT");
        selectNewRecruitObjective.TriggerTutorialObjective();
    }

    protected override void OnCreate() =>
        selectNewRecruitObjective = BaseTutorialObjective.Create<SelectNewRecruitObjective>(sceneObject, "selectNewRecruit");
}

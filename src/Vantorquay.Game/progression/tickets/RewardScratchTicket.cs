namespace Vantorquay.Game.Progression;

/// <summary>A ticket that hides gold, which is paid as it shows, and relics, which are handed out when all is scratched.</summary>
public sealed class RewardScratchTicket : ScratchTicket, IChecked
{
    public List<eScratchRewardTypes> rewardOptions = [];
    public Sprite goldIcon;
    public bool debugForceRelics;

    readonly List<eScratchRewardTypes> rewards = [];
    readonly List<BaseRelicInst?> relicRewards = [];

    public override void SetUpScratchTicket()
    {
        List<eScratchRewardTypes> undrawn = [.. rewardOptions];
        rewards.Clear();
        relicRewards.Clear();
        for (var i = 0; i < slots.Length; i++)
        {
            var reward = debugForceRelics ? eScratchRewardTypes.eRelic : Rng.rules.Pick(undrawn);
            var relic = reward == eScratchRewardTypes.eRelic ? MasterRelicDatabase.instance.GetRandomRelicInst() : null;
            undrawn.Remove(reward);
            rewards.Add(reward);
            relicRewards.Add(relic);
            slots[i].SetUpScratchSlot(reward == eScratchRewardTypes.eGold ? goldIcon : relic?.def.relicSprite, i);
            slots[i].UpdateSlotColor(relic?.def.relicColor ?? PartyStyle.current.goldColor);
        }
        titleText.text = LocManager.GetLocText("VQK_SCRATCH_REWARD_TICKET_TITLE");
        base.SetUpScratchTicket();
    }

    public void Check(ContentReport report) =>
        report.Require(rewardOptions.Count >= SlotCount, $"each of the {SlotCount} slots needs a reward option of its own");

    protected override void OnSlotScratched(int idx)
    {
        if (rewards[idx] == eScratchRewardTypes.eGold)
            PartyInfoHolder.instance.ModifyGoldValue(1);
        else if (relicRewards[idx] is { } relic && AchievementManager.instance is { } achievements)
        {
            achievements.UpdateCodex(eAchievement.eRelicCodex, "", relic.def.relicID);
            SaveManager.instance?.SaveCodexData();
        }
    }

    protected override void OnScratchFinished()
    {
        // The foil is gone, so the caption says what the ticket paid instead of asking for a rub.
        var gold = rewards.Count(reward => reward == eScratchRewardTypes.eGold);
        var relics = relicRewards.Count(relic => relic is not null);
        promoText.text = (gold, relics) switch
        {
            ( > 0, 1) => LocManager.Format("VQK_SCRATCH_REWARD_WON_GOLD_AND_RELIC", gold),
            ( > 0, > 1) => LocManager.Format("VQK_SCRATCH_REWARD_WON_GOLD_AND_RELICS", gold, relics),
            ( > 0, _) => LocManager.Format("VQK_SCRATCH_REWARD_WON_GOLD", gold),
            (_, > 0) => LocManager.GetLocText("VQK_SCRATCH_REWARD_WON_RELICS"),
            _ => LocManager.GetLocText("VQK_SCRATCH_REWARD_WON_NOTHING"),
        };
        if (relics == 0)
            return;
        DisableInteractButton(true);
        EquipRelicUIController.instance.InitiateRelicEquipt(relicRewards, OnDoneEquiptingRelics);
    }

    void OnDoneEquiptingRelics() => DisableInteractButton(false);
}

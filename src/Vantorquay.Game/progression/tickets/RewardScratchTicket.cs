namespace Vantorquay.Game.Progression;

/// <summary>A ticket that hides gold, which is paid as it shows, and relics, which are handed out when all is scratched.</summary>
public sealed class RewardScratchTicket : ScratchTicket, IChecked
{
    public List<eScratchRewardTypes> rewardOptions = [];
    public Sprite goldIcon;
    public bool debugForceRelics;

    // The option that a bench run forcing relics draws; with the shipped options it is a relic.
    const int ForcedOption = 3;

    readonly List<eScratchRewardTypes> rewards = [];
    readonly List<BaseRelicInst?> relicRewards = [];

    public override void SetUpScratchTicket()
    {
        List<eScratchRewardTypes> undrawn = [.. rewardOptions];
        rewards.Clear();
        relicRewards.Clear();
        for (var i = 0; i < slots.Length; i++)
        {
            // Forcing keeps to the list's end, where a short list of options would otherwise have no such entry.
            var reward = debugForceRelics ? undrawn[Math.Min(ForcedOption, undrawn.Count - 1)] : Rng.rules.Pick(undrawn);
            var relic = reward == eScratchRewardTypes.eRelic ? MasterRelicDatabase.instance.GetRandomRelicInst() : null;
            undrawn.Remove(reward);
            rewards.Add(reward);
            relicRewards.Add(relic);
            slots[i].SetUpScratchSlot(reward == eScratchRewardTypes.eGold ? goldIcon : relic?.def.relicSprite, i);
            if (relic is not null)
                slots[i].UpdateSlotColor(relic.def.relicColor);
        }
        titleText.text = LocManager.GetLocText("VQK_SCRATCH_REWARD_TICKET_TITLE");
        base.SetUpScratchTicket();
    }

    public void Check(ContentReport report) =>
        report.Require(rewardOptions.Count >= SlotCount, $"each of the {SlotCount} slots needs a reward option of its own");

    protected override void OnSlotScratched(int idx)
    {
        if (idx < 0 || idx >= rewards.Count || !active)
        {
            Log.Info("Reward Scratch Messed Up");
            return;
        }
        if (rewards[idx] == eScratchRewardTypes.eGold)
            PartyInfoHolder.instance.ModifyGoldValue(1);
        else if (relicRewards[idx] is { } relic)
            AchievementManager.instance?.UpdateCodex(eAchievement.eRelicCodex, "n/a", relic.def.relicID);
    }

    protected override void OnScratchFinished()
    {
        if (relicRewards.TrueForAll(relic => relic is null))
        {
            SaveManager.instance?.SaveCodexData();
            return;
        }
        DisableInteractButton(true);
        EquipRelicUIController.instance.InitiateRelicEquipt(relicRewards, OnDoneEquiptingRelics);
    }

    void OnDoneEquiptingRelics() => DisableInteractButton(false);
}

namespace Vantorquay.Game.Progression;

// The price of the fate key: a hero given up, whose bonus points are shared out among the others.
public sealed partial class FateDeckManager
{
    // Giving up a hero with more bonus points than this earns an achievement, whose description says so.
    const int StrongSacrifice = 4;

    bool isSacrificing;

    public void PlaySacrificeAnim(CharacterStatsInst member)
    {
        if (isSacrificing)
            return;
        isSacrificing = true;
        StartRoutine(Sacrifice(member));
    }

    /// <summary>The hero dies, and each of its bonus points goes to a survivor drawn at random, one point at a time.</summary>
    IEnumerator Sacrifice(CharacterStatsInst member)
    {
        var sidePanel = GlobalGameplayUI.instance;
        sidePanel?.PlayDmgFeedbackAnim(member);
        var stats = member.GetStats();
        member.ModifyCurrentHealth(-member.currentHealth);
        yield return Wait.Seconds(sacrificeAnimDelay);

        foreach (var (stat, value) in stats)
        {
            for (var point = 0; point < Math.Abs(value) && party.IsPartyValid(); point++)
            {
                var heir = party.GetRandomPartyMember();
                heir.ModifyBonusStat(stat, Math.Sign(value));
                sidePanel?.PlayBonusStatFeedbackAnim(heir, stat, positive: value > 0);
                yield return Wait.Seconds(sacrificeAnimDelay);
            }
        }
        if (stats.Values.Sum() > StrongSacrifice)
            AchievementManager.instance?.sacrificeStrongPartyMember.UpdateProgress();
        FinishSacrifice_Callback();
    }

    void FinishSacrifice_Callback()
    {
        isSacrificing = false;
        FateCardTrigger_ApplyBoon();
    }
}

namespace Vantorquay.Playtest;

/// <summary>The choice after the third boss, for a party with its keys and full soul shards, which may claim a recruit.</summary>
public sealed class GreatEvilShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        var party = PartyInfoHolder.instance;
        foreach (var key in Enum.GetValues<eBonusMapObjectives>().Take(3))
            party.AddBonusUnlock(key);
        party.currentSoulShards = party.soulShardsRequired;
        game.StageFight();
        GreatEvilConfirmPopup.instance.CreateGreatEvilConfirmPopup();
        game.StepSeconds(1);
        save("great-evil-claim");
    }
}

namespace Vantorquay.Game.Progression;

/// <summary>The price on a fate card. It falls on a hero drawn at random, or on one that the player picks on the side panel.</summary>
public abstract class BaseFateCostDef : IChecked
{
    public bool randomTarget;

    /// <summary>Colours the card's title.</summary>
    public abstract eFateCostType costType { get; }

    /// <returns>True when the price is paid at once; otherwise the room waits for a hero to be picked.</returns>
    /// <summary>Falls on the party as a whole, so that no hero is drawn or picked.</summary>
    protected virtual bool forWholeParty => false;

    public virtual bool SelectOption()
    {
        if (forWholeParty || randomTarget || GlobalGameplayUI.instance is not { } sidePanel)
        {
            ApplyCost();
            return true;
        }
        sidePanel.UpdatePartySelected(OnCharacterSelectedApplyCost, showBackdrop: true, canCancel: false);
        return false;
    }

    /// <summary>Pays the price on a hero drawn at random.</summary>
    public virtual void ApplyCost()
    {
        if (PartyInfoHolder.instance.GetRandomPartyMember() is { } member)
            PayOn(member);
    }

    /// <summary>Pays the price on the hero that the player picked, then hands out the boon.</summary>
    public virtual void OnCharacterSelectedApplyCost(CharacterStatsInst member)
    {
        PayOn(member);
        FateDeckManager.instance?.FateCardTrigger_ApplyBoon();
    }

    public virtual bool CanCostBePaid() => true;

    public abstract string GetDescription();

    public virtual void Check(ContentReport report) { }

    protected virtual void PayOn(CharacterStatsInst member) { }

    /// <summary>The random or the chosen form of a text, filled with values.</summary>
    protected string Describe(string randomKey, string targetKey, params ReadOnlySpan<object?> values) =>
        LocManager.Format(randomTarget ? randomKey : targetKey, values);
}

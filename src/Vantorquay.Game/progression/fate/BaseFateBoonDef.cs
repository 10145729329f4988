namespace Vantorquay.Game.Progression;

/// <summary>What a fate card gives. Like a price, it falls on a hero drawn at random or on one that the player picks.</summary>
public abstract class BaseFateBoonDef : IChecked
{
    public Sprite? boonIcon;
    public bool randomTarget;

    /// <summary>Each kind of boon names itself; one that forgets is told in the log and filed under no kind.</summary>
    public virtual eFateBoonType GetBoonType()
    {
        Log.Info("Bad Boon Type");
        return eFateBoonType.eSizeOfEnum;
    }

    /// <returns>True when the boon is given at once; otherwise the room waits for a pick, or for the tickets.</returns>
    /// <summary>Falls on the party as a whole, so that no hero is drawn or picked.</summary>
    protected virtual bool forWholeParty => false;

    public virtual bool SelectOption()
    {
        if (forWholeParty || randomTarget || GlobalGameplayUI.instance is not { } sidePanel)
        {
            ApplyBoon();
            return true;
        }
        sidePanel.UpdatePartySelected(OnCharacterSelectedApplyBoon, showBackdrop: true, canCancel: false);
        return false;
    }

    /// <summary>Gives the boon to a hero drawn at random, or to the party.</summary>
    public abstract void ApplyBoon();

    /// <summary>Gives the boon to the hero that the player picked, and ends the room.</summary>
    public virtual void OnCharacterSelectedApplyBoon(CharacterStatsInst member)
    {
        GiveTo(member);
        FateDeckManager.instance?.ContinueToMap();
    }

    public abstract string GetDescription();

    public virtual void Check(ContentReport report) => report.Require(boonIcon is not null, "a boon needs a picture");

    protected virtual void GiveTo(CharacterStatsInst member) { }

    protected string Describe(string randomKey, string targetKey, params ReadOnlySpan<object?> values) =>
        LocManager.Format(randomTarget ? randomKey : targetKey, values);
}

namespace Vantorquay.Game.Progression;

/// <summary>The objects that last for one run. Whichever run scene loads first creates them; the main menu destroys them.</summary>
public static class RunSingletons
{
    /// <summary>Creates whatever is missing, and with it restores the saved party when there is one.</summary>
    public static void Ensure(eScenes scene)
    {
        if (PartyInfoHolder.instance is null)
            Create();
        PartyInfoHolder.instance.currScene = scene;
    }

    static void Create()
    {
        // Restoring a member looks up its hero and its relics, so both databases come before the party.
        new SceneObject("Hero draft").Add(new MasterCharacterDraftDatabase());
        new SceneObject("Relic pool").Add(new MasterRelicDatabase());
        new SceneObject("Fate decks").Add(new MasterFateCardDatabase());
        new SceneObject("Run statistics").Add(new GlobalRunData());
        new SceneObject("Party").Add(new PartyInfoHolder());
    }
}

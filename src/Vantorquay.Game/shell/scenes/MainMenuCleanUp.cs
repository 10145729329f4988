namespace Vantorquay.Game.Shell;

/// <summary>Removes whatever the last run left behind, as the main menu starts.</summary>
public sealed class MainMenuCleanUp : Component
{
    protected override void OnStart()
    {
        Component?[] leftovers =
        [
            PartyInfoHolder.instance, MapHolder.instance, MasterRelicDatabase.instance,
            MasterCharacterDraftDatabase.instance, MasterFateCardDatabase.instance, GlobalRunData.instance,
        ];
        foreach (var leftover in leftovers)
            leftover?.sceneObject.Destroy();
    }
}

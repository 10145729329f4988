/*
 * Writes a small content folder in which each of two heroes is missing from one list, then runs
 * the content check on it and looks for both omissions by name.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class DraftContentTests
{
    [Fact]
    public void The_content_check_reports_a_hero_that_no_draft_would_offer()
    {
        using var game = GameDriver.AtMainMenu();
        var folder = Directory.CreateTempSubdirectory();
        // The witch is in the roster but not among the starting characters, and the druid is the
        // other way round, so each should raise one finding.
        File.WriteAllText(Path.Combine(folder.FullName, "heroes.yaml"), """
            - { kind: CharacterDef, id: listed, characterType: eWitch }
            - { kind: CharacterDef, id: forgotten, characterType: eDruid }
            - { kind: MasterCharacterDef, id: roster, availableCharacters: [listed] }
            - { kind: AchievementManager, startingCharacters: [eDruid] }
            """);

        var findings = new ContentLibrary(folder.FullName, GameDriver.content.bakedFolder, typeof(CharacterDef).Assembly).Check();

        // Deleted before the assertions so that a failing one leaves no folder behind.
        folder.Delete(recursive: true);
        Assert.Contains(findings, line => line.Contains("forgotten is left out of availableCharacters"));
        Assert.Contains(findings, line => line.Contains("eWitch is left out of startingCharacters"));
        Assert.DoesNotContain(findings, line => line.Contains("listed is left out"));
    }
}

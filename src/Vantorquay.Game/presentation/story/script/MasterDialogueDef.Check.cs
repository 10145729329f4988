using static Vantorquay.Game.Presentation.eDialogueSpeaker;

namespace Vantorquay.Game.Presentation;

// What the script must hold for every show to play to its end, whoever is in the party.
public sealed partial class MasterDialogueDef
{
    /// <summary>The parts that a hero who walks alone can play without talking to themselves.</summary>
    private static readonly eDialogueSpeaker[] soloParts = [eUnique01, eMainNarrator, eNarrator, eBoss];

    /// <summary>The shows that a party of one can meet, which must then read well for a party of any size.</summary>
    private IEnumerable<PuppetShowDialogueDef> showsForAnyParty =>
        [.. requiredObjectiveEndings, .. noObjectiveEndings, .. returnToActions,
         .. partyOfOneCallToAction, .. partyOfOne, .. partyOfOneBossesIntro, .. partyOfOneBossesOutro];

    /// <summary>The only shows that have a name to put in their lines.</summary>
    private IEnumerable<PuppetShowDialogueDef> showsAboutSomebody => [.. partyDeath, .. partyRecruitment];

    public override void Check(ContentReport report)
    {
        report.Require(requiredObjectiveEndings.Count >= callToActions.Count, "each call to action needs the ending that answers it");
        foreach (var (name, list) in AllLists())
            report.Require(list.Count > 0 && !list.Contains(null!), $"{name} needs a show in every place");

        var shows = report.content.All<PuppetShowDialogueDef>();
        var english = report.content.ReadText("English")?.Split('\n') ?? [];
        foreach (var show in shows)
            CheckShow(report, show, english);
    }

    private void CheckShow(ContentReport report, PuppetShowDialogueDef show, string[] english)
    {
        var isOpening = callToActions.Contains(show);
        // A hero's own opening holds the places where the heroes are introduced: played there, they would go round for ever.
        report.Require(isOpening == (show.storyArcType == eStoryArcType.eCallToAction), $"{show.id}: only the run's openings are calls to action");
        report.Require(isOpening || !show.dialogue.Exists(line => line.isCharacterIntro), $"{show.id}: heroes are introduced only in the run's openings");
        report.Require(!show.HasSpeaker(eBoss) || IsPlayedBeforeABoss(show, report.content), $"{show.id}: the boss speaks where no boss is set");
        if (showsForAnyParty.Contains(show))
            report.Require(show.dialogue.TrueForAll(line => soloParts.Contains(line.speaker)), $"{show.id}: a party of one meets this show, so only its one hero may speak");

        var isAboutSomebody = showsAboutSomebody.Contains(show);
        foreach (var line in show.dialogue.Where(line => !line.isCharacterIntro))
        {
            var entry = Array.Find(english, row => row.StartsWith(line.locText + "@", StringComparison.Ordinal));
            var text = entry?[(line.locText.Length + 1)..].TrimEnd('\r') ?? "";
            report.Require(!text.Contains('@') && !text.Contains("\\n", StringComparison.Ordinal), $"{line.locText}: a line holds no \"@\" and no line break");
            report.Require(line.usesFormatting == text.Contains("{0}", StringComparison.Ordinal), $"{line.locText}: usesFormatting says whether the line names somebody");
            report.Require(isAboutSomebody || !line.usesFormatting, $"{line.locText}: only shows about a member have a name to put in");
        }
    }

    private bool IsPlayedBeforeABoss(PuppetShowDialogueDef show, ContentLibrary content) =>
        requiredObjectiveEndings.Contains(show) || partyOfOneBossesIntro.Contains(show) || partyOfOneBossesOutro.Contains(show)
        || content.All<BossEncounterDef>().Any(boss => boss.introBossDialogue == show || boss.victoryDialogue == show);

    private IEnumerable<(string name, List<PuppetShowDialogueDef> list)> AllLists() =>
        GetType().GetFields().Where(field => field.FieldType == typeof(List<PuppetShowDialogueDef>))
            .Select(field => (field.Name, (List<PuppetShowDialogueDef>)field.GetValue(this)!));
}

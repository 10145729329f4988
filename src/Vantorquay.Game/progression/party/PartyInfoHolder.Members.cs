/*
 * Keeps the list of living heroes and answers questions about it. Recruits join through
 * AddAdditionalPartyMember and the dead leave through RemovePartyMember, and both announce the
 * gold again because the purse's cap depends on the head count. UpdatePartyStats instead brings
 * the list into line with the survivors of a fight. The lookups and averages read the list afresh
 * on every call, so nothing needs to be kept in step when it changes.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class PartyInfoHolder
{
    public const int MaxPartySize = 4;

    public List<CharacterStatsInst> characters = [];
    public bool hasLostRecruit;
    public OnEvent? onRecruitAdded;
    public OnEventCharacterInst? onRecruitLost;

    public void AddAdditionalPartyMember(CharacterStatsInst member, bool fromTicket)
    {
        // A full party turns the recruit away without an event or an error, so a caller that must
        // know should ask CanRecruit first.
        if (!CanRecruit())
            return;
        characters.Add(member);
        onRecruitAdded?.Invoke();
        // The cap has grown with the party: at three gold a member, going from two heroes to three
        // lifts it from 6 to 9.
        AnnounceGold();
        AddRelevantStoryArc(eStoryArcType.ePartyRecruitment, member.GetCharacterName(false));
        AnalyticsManager.OnRecruitAdded_Event(member, fromTicket);
        AchievementManager.instance?.characterUnlocks.AddEntry(member.def.characterType);
    }

    // The purse keeps what it holds over the smaller cap until the next change of gold clips it.
    public void RemovePartyMember(CharacterStatsInst member)
    {
        // The hero leaves before anyone is told, so the listeners, the gold cap and the game-over
        // check all see the smaller party.
        characters.Remove(member);
        onRecruitLost?.Invoke(member);
        AnnounceGold();
        PartyGameOverCheck();
        hasLostRecruit = true;
    }

    public void PartyGameOverCheck()
    {
        if (!IsPartyValid())
            GameOverUI.instance?.ActivateGameOverUI(null);
    }

    /// <summary>Takes the survivors' health out of a finished fight. The fallen were mourned there, so they leave silently.</summary>
    public void UpdatePartyStats(List<Character> survivors)
    {
        // Loops over a copy, because removing from the list that is being enumerated would throw.
        foreach (var member in characters.ToArray())
        {
            if (GetMatch(member, survivors) is not { } body)
            {
                characters.Remove(member);
                continue;
            }

            member.currentHealth = body.health.currentHealth;
            // The hero outlives the fight, so links to its objects are cut from the jackpot
            // ability and from each ordinary one.
            member.jackpotAbility.ClearFightLinks();
            foreach (var ability in member.abilities)
                ability.skillSheet = null;
        }
    }

    public void FullHealParty() => characters.ForEach(member => member.FullHeal());

    public List<CharacterStatsInst> GetParty() => characters;

    public List<CharacterDef> GetPartyDefs() => characters.ConvertAll(member => member.def);

    /// <summary>
    /// An index outside the party gives null instead of throwing.
    /// </summary>
    public CharacterStatsInst? GetPartyMember(int idx) => characters.ElementAtOrDefault(idx);

    public CharacterStatsInst GetRandomPartyMember() => Rng.rules.Pick(characters);

    public int GetPartyIdx(CharacterStatsInst member) => characters.IndexOf(member);

    public List<CharacterStatsInst> GetInjuredParty() => characters.FindAll(member => !member.isFullHealth);

    public CharacterStatsInst? GetInjuredPartyMember() => Rng.rules.Pick(GetInjuredParty());

    public bool DoesPartyHasClass(eCharacterClass characterClass) => GetPartyIndexOfClass(characterClass) >= 0;

    /// <summary>
    /// Gives the first hero of the class, or -1 when there is none, which DoesPartyHasClass relies
    /// on.
    /// </summary>
    public int GetPartyIndexOfClass(eCharacterClass characterClass) =>
        characters.FindIndex(member => member.def.characterClass == characterClass);

    public int GetCharacterIdxFromName(string name) =>
        characters.FindIndex(member => string.Equals(member.GetCharacterName(false), name, StringComparison.OrdinalIgnoreCase));

    public bool CanRecruit() => characters.Count < MaxPartySize;

    public bool IsPartyFull() => characters.Count == MaxPartySize;

    public bool IsPartyValid() => characters.Count > 0;

    /// <summary>
    /// True for an empty party as well, since TrueForAll finds no member to fail the test;
    /// IsPartyAtFulHealth behaves the same way.
    /// </summary>
    public bool PartyRelicSlotsFull() => characters.TrueForAll(member => member.HasFullRelicSlots());

    /// <summary>
    /// The check guards against an empty party, for which Average would throw.
    /// </summary>
    public float GetAveragePartyHealth() => IsPartyValid() ? characters.Average(member => member.currentHPPercent) : 0;

    public bool IsPartyAtFulHealth() => characters.TrueForAll(member => member.isFullHealth);

    public int GetHighestLevel() => IsPartyValid() ? characters.Max(member => member.currentLevel) : 0;

    /// <summary>
    /// The cast keeps the fraction for the rounding: levels 2, 3 and 3 make 8 / 3 = 2.67 and so 3,
    /// where whole-number division would give 2.
    /// </summary>
    public int GetAverageLevel() => IsPartyValid() ? Maths.Round((float)GetTotalLevel() / characters.Count) : 0;

    public int GetTotalLevel() => characters.Sum(member => member.currentLevel);

    static Character? GetMatch(CharacterStatsInst member, List<Character> bodies) =>
        bodies.Find(body => body.characterInst == member);
}

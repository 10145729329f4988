/*
 * Counts how often a spell's own clip starts during a cast, and checks on which side of the
 * spell's effect it starts. An Ear compares the play count of each voice with the one it saw last,
 * and Listen polls it at every step of one cast, with one poll before and one after. The table of
 * counts goes through Heard, which sets up a new skirmish for each number of foes. Order inside a
 * single frame is too fine for polling by step, so those tests look at the sound from within
 * health events.
 */
namespace Vantorquay.Game.Tests;

/// <summary>How often every spell of the roster is heard: with one foe in reach, with two, and with none left.</summary>
public sealed class SpellSoundTests
{
    /// <param name="heard">The sounds with one foe, with two, and with none; "-" where the spell needs a foe to aim at.</param>
    [Theory]
    [InlineData("archer", "barbed-arrow", "1 1 -")]
    [InlineData("archer", "long-shot", "1 1 -")]
    [InlineData("archer", "signal-volley", "1 2 0")]
    [InlineData("archer", "keen-eye", "0 0 0")]
    [InlineData("archer", "arrow-storm", "0 0 0")]
    [InlineData("bomb", "sticky-bomb", "0 0 -")]
    [InlineData("bomb", "flak-jacket", "0 0 -")]
    [InlineData("bomb", "short-fuse", "0 0 -")]
    [InlineData("bomb", "scatter-grenade", "0 0 0")]
    [InlineData("bomb", "powder-keg", "0 0 0")]
    [InlineData("boon", "guarded-thrust", "1 1 -")]
    [InlineData("boon", "shield-bash", "1 1 -")]
    [InlineData("boon", "rally", "0 0 0")]
    [InlineData("boon", "shield-wall", "0 0 0")]
    [InlineData("boon", "hold-the-line", "0 0 0")]
    [InlineData("burning", "firebolt", "1 1 -")]
    [InlineData("burning", "immolate", "1 1 -")]
    [InlineData("burning", "ring-of-fire", "1 2 0")]
    [InlineData("burning", "flashover", "1 1 -")]
    [InlineData("burning", "wildfire", "4 4 0")]
    [InlineData("druid", "briar-patch", "1 1 1")]
    [InlineData("druid", "thorn-barb", "1 1 -")]
    [InlineData("druid", "bramble-coat", "0 0 0")]
    [InlineData("druid", "vine-whip", "2 2 -")]
    [InlineData("druid", "overgrowth", "4 4 0")]
    [InlineData("drunkard", "keg-smash", "0 0 -")]
    [InlineData("drunkard", "headbutt", "1 1 -")]
    [InlineData("drunkard", "bottoms-up", "0 0 0")]
    [InlineData("drunkard", "hair-of-the-dog", "0 0 0")]
    [InlineData("drunkard", "bar-brawl", "4 4 0")]
    [InlineData("duelist", "measured-thrust", "1 1 -")]
    [InlineData("duelist", "coup-de-grace", "1 1 -")]
    [InlineData("duelist", "cape-flourish", "1 1 -")]
    [InlineData("duelist", "acrobatics", "0 0 0")]
    [InlineData("duelist", "grand-finale", "4 4 0")]
    [InlineData("frost", "frost-blast", "0 0 -")]
    [InlineData("frost", "ice-shards", "0 0 0")]
    [InlineData("frost", "coat-of-rime", "0 0 0")]
    [InlineData("frost", "snowball", "0 0 -")]
    [InlineData("frost", "blizzard", "0 0 0")]
    [InlineData("gem-of-power", "crystal-edge", "1 1 -")]
    [InlineData("gem-of-power", "facet-cuts", "2 2 -")]
    [InlineData("gem-of-power", "splinters", "2 2 0")]
    [InlineData("gem-of-power", "diamond-guard", "0 0 0")]
    [InlineData("gem-of-power", "crown-jewel", "3 3 0")]
    [InlineData("geomancer", "rock-throw", "1 1 -")]
    [InlineData("geomancer", "rock-slide", "1 2 0")]
    [InlineData("geomancer", "stoneskin", "0 0 0")]
    [InlineData("geomancer", "earthquake", "1 2 0")]
    [InlineData("geomancer", "avalanche", "0 0 0")]
    [InlineData("gunslinger", "skyrocket", "1 1 -")]
    [InlineData("gunslinger", "fan-the-hammer", "3 3 -")]
    [InlineData("gunslinger", "reload", "0 0 0")]
    [InlineData("gunslinger", "dodge-and-roll", "1 1 1")]
    [InlineData("gunslinger", "high-noon", "6 6 0")]
    [InlineData("huntsman", "butcher", "1 1 -")]
    [InlineData("huntsman", "harpoons", "2 2 -")]
    [InlineData("huntsman", "long-blade", "1 1 -")]
    [InlineData("huntsman", "stalk", "0 0 0")]
    [InlineData("huntsman", "big-game", "3 3 0")]
    [InlineData("iron-plated", "shrapnel-burst", "1 2 0")]
    [InlineData("iron-plated", "iron-fist", "1 1 -")]
    [InlineData("iron-plated", "rapier-volley", "3 3 0")]
    [InlineData("iron-plated", "batten-down", "0 0 0")]
    [InlineData("iron-plated", "juggernaut", "4 4 0")]
    [InlineData("jackpot", "claw", "1 1 -")]
    [InlineData("jackpot", "wild", "1 1 1")]
    [InlineData("jackpot", "all-in", "1 1 -")]
    [InlineData("jackpot", "double-down", "2 2 -")]
    [InlineData("jackpot", "cash-out", "2 2 0")]
    [InlineData("paladin", "glory-charge", "1 1 -")]
    [InlineData("paladin", "hymn-of-protection", "1 1 1")]
    [InlineData("paladin", "judgement", "1 1 -")]
    [InlineData("paladin", "righteous-light", "2 2 0")]
    [InlineData("paladin", "crusade", "3 3 3")]
    [InlineData("poison", "nightshade", "1 1 -")]
    [InlineData("poison", "noxious-cloud", "1 1 -")]
    [InlineData("poison", "venom-dart", "1 1 -")]
    [InlineData("poison", "poisoned-blades", "2 2 -")]
    [InlineData("poison", "last-supper", "4 4 0")]
    [InlineData("priest", "blinding-flash", "1 1 1")]
    [InlineData("priest", "holy-smite", "1 2 0")]
    [InlineData("priest", "hymn-of-power", "2 2 2")]
    [InlineData("priest", "prayer", "0 0 0")]
    [InlineData("priest", "miracle", "4 4 4")]
    [InlineData("royal-flush", "high-card", "1 1 -")]
    [InlineData("royal-flush", "poker-face", "0 0 0")]
    [InlineData("royal-flush", "pair", "2 2 -")]
    [InlineData("royal-flush", "fifty-two-pickup", "2 4 0")]
    [InlineData("royal-flush", "royal-flush", "4 4 0")]
    [InlineData("static", "spark", "1 1 -")]
    [InlineData("static", "chain-lightning", "1 2 -")]
    [InlineData("static", "thunderhead", "1 2 0")]
    [InlineData("static", "live-wire", "1 1 1")]
    [InlineData("static", "tempest", "4 4 0")]
    [InlineData("time-walker", "stolen-second", "1 1 -")]
    [InlineData("time-walker", "tick-tock", "2 2 -")]
    [InlineData("time-walker", "standstill", "1 1 1")]
    [InlineData("time-walker", "time-warp", "1 1 1")]
    [InlineData("time-walker", "thirteenth-hour", "4 4 0")]
    [InlineData("vampire", "blood-lust", "1 1 -")]
    [InlineData("vampire", "reckless-blow", "1 1 -")]
    [InlineData("vampire", "drain-life", "2 4 0")]
    [InlineData("vampire", "coffin-nap", "0 0 0")]
    [InlineData("vampire", "night-of-bats", "4 4 0")]
    [InlineData("void", "rift", "1 1 -")]
    [InlineData("void", "starfall", "3 3 0")]
    [InlineData("void", "shroud", "0 0 0")]
    [InlineData("void", "devour", "1 1 -")]
    [InlineData("void", "eclipse", "4 4 0")]
    [InlineData("warrior", "rising-fury", "1 1 -")]
    [InlineData("warrior", "whirlwind", "1 2 0")]
    [InlineData("warrior", "double-cut", "2 2 -")]
    [InlineData("warrior", "advance", "0 0 0")]
    [InlineData("warrior", "rampage", "3 3 0")]
    [InlineData("witch", "hobbling-hex", "1 2 0")]
    [InlineData("witch", "locust-swarm", "1 2 0")]
    [InlineData("witch", "steal-ward", "1 1 -")]
    [InlineData("witch", "steal-vigour", "1 1 -")]
    [InlineData("witch", "witching-hour", "0 0 0")]
    public void Every_spell_sounds_as_often_as_it_should(string heroId, string id, string heard)
    {
        // The three parts stand for one, two and no foes in that order, and are compared as text
        // with what Heard returns.
        string[] expected = heard.Split(' ');
        Assert.Equal(expected[0], Heard(heroId, id, foes: 1));
        Assert.Equal(expected[1], Heard(heroId, id, foes: 2));
        // A spell marked "-" is not cast at all here, as it would have no foe to aim at.
        if (expected[2] != "-") Assert.Equal(expected[2], Heard(heroId, id, foes: 0));
    }

    /// <summary>
    /// This is order across frames: a sound that starts in the same frame as the hit is told only
    /// when the step is polled, and so counts as coming after it. The order inside that frame is
    /// tested further down.
    /// </summary>
    [Theory]
    [InlineData("burning", "firebolt", true)]
    [InlineData("burning", "flashover", true)]
    [InlineData("burning", "wildfire", true)]
    [InlineData("royal-flush", "royal-flush", true)]
    [InlineData("static", "spark", false)]
    [InlineData("druid", "overgrowth", false)]
    public void A_spell_that_sounds_as_it_sets_off_is_heard_before_its_first_hit(string heroId, string id, bool beforeHit)
    {
        using var skirmish = new Skirmish(heroId);
        List<int> healthLostWhenHeard = [];

        // Each start of the sound notes the health the foe has lost by then. The first note
        // decides: 0 means that the sound came before any hit.
        Listen(skirmish, id, () => healthLostWhenHeard.Add(skirmish.foe.health.missingHealth));

        Assert.Equal(beforeHit, healthLostWhenHeard[0] == 0);
    }

    /// <param name="heardFirst">Whether each strike is heard before what it does, in the frame in which it lands.</param>
    [Theory]
    [InlineData("paladin", "crusade", true)]
    [InlineData("void", "eclipse", true)]
    [InlineData("druid", "overgrowth", false)]
    [InlineData("gunslinger", "high-noon", false)]
    [InlineData("vampire", "night-of-bats", false)]
    [InlineData("static", "tempest", false)]
    [InlineData("priest", "miracle", false)]
    public void A_jackpot_strike_is_heard_on_the_side_of_its_effect_that_its_kind_says(string heroId, string id, bool heardFirst)
    {
        using var skirmish = new Skirmish(heroId);
        // Both heroes start wounded, because some of these jackpots heal, and a heal needs lost
        // health to work on.
        skirmish.hero.health.TakeDamage(50, null);
        skirmish.ally.health.TakeDamage(50, null);
        var heard = 0;
        // The same ear serves the polls by step and those from the events below, so a start found
        // by one is not counted again by the other.
        var ear = new Ear(skirmish.Spell(id).spellAudio, () => heard++);
        List<bool> heardBefore = [];
        // Polls at the very moment a strike takes effect, so that a sound started earlier in the
        // same frame is already counted.
        void Took()
        {
            ear.Poll();
            // The list's length is the number of effects before this one. At the second effect it
            // is 1: two sounds heard by then mean that this strike's own came first, and one means
            // that it is still to come. The sum works only while each strike has one sound and one
            // effect.
            heardBefore.Add(heard > heardBefore.Count);
        }

        skirmish.foe.health.onHealthDamage += _ => Took();
        // Strikes of some jackpots land on the party as shields or healing instead of on the foe,
        // so both heroes are watched for either.
        foreach (var member in new[] { skirmish.hero, skirmish.ally })
        {
            member.health.onShieldGained += _ => Took();
            member.health.onHealed += (_, _) => Took();
        }

        Listen(skirmish, id, ear);

        // A check over an empty list would pass, so at least one effect must have been seen.
        Assert.NotEmpty(heardBefore);
        Assert.All(heardBefore, before => Assert.Equal(heardFirst, before));
    }

    // Inside the frame in which a strike arrives, some spells are heard before they deal their damage and some after.
    [Theory]
    [InlineData("static", "spark", false)]
    [InlineData("static", "chain-lightning", true)]
    [InlineData("gunslinger", "fan-the-hammer", false)]
    [InlineData("druid", "vine-whip", false)]
    [InlineData("huntsman", "harpoons", false)]
    [InlineData("poison", "poisoned-blades", true)]
    [InlineData("archer", "barbed-arrow", true)]
    [InlineData("archer", "signal-volley", false)]
    [InlineData("royal-flush", "high-card", false)]
    [InlineData("royal-flush", "pair", false)]
    [InlineData("royal-flush", "fifty-two-pickup", false)]
    [InlineData("geomancer", "rock-throw", false)]
    [InlineData("geomancer", "rock-slide", true)]
    [InlineData("witch", "locust-swarm", true)]
    public void Inside_its_frame_a_strike_is_heard_before_or_after_its_hit(string heroId, string id, bool heardFirst)
    {
        using var skirmish = new Skirmish(heroId);
        // The clip is fetched before the cast, so that the handler can compare it with what the
        // voices play at the moment of the hit.
        var clip = skirmish.Spell(id).spellAudio;
        List<bool> heardAtHit = [];
        // Asks what is playing right now instead of counting starts, because the hit falls in the
        // middle of a frame.
        skirmish.foe.health.onHealthChanged += _ =>
            heardAtHit.Add(AudioMixer.current.voices.Any(voice => voice.playingClip == clip));

        skirmish.Cast(id);

        // Only the first hit is judged. By a later one, the sound of an earlier strike may still
        // be playing and would be taken for its own.
        Assert.Equal(heardFirst, heardAtHit[0]);
    }

    /// <summary>The times the spell's sound starts while it is cast, beside the ally and the foes.</summary>
    private static string Heard(string heroId, string id, int foes)
    {
        // Each count runs in a skirmish of its own, so no sound or wound carries over from one
        // number of foes to the next.
        using var skirmish = foes == 2 ? new Skirmish(heroId, moreFoesAt: (1, 1)) : new Skirmish(heroId);
        // No foes means one that is already dead: it is killed by exactly the health it has,
        // before the listening begins.
        if (foes == 0) skirmish.foe.health.TakeDamage(skirmish.foe.health.currentHealth, null);
        var heard = 0;
        Listen(skirmish, id, () => heard++);
        return heard.ToString();
    }

    /// <summary>Casts the spell, telling each start of its sound in the frame in which it starts.</summary>
    private static void Listen(Skirmish skirmish, string id, Action onHeard) =>
        Listen(skirmish, id, new Ear(skirmish.Spell(id).spellAudio, onHeard));

    private static void Listen(Skirmish skirmish, string id, Ear ear)
    {
        // Takes in the play counts the voices already have, so that what they played earlier is
        // not met as new during the cast.
        ear.Poll();
        // Polling at every step matters, because a voice that starts twice between two polls is
        // heard only once.
        skirmish.fight.game.stepped += ear.Poll;
        skirmish.Cast(id);
        // The ear is detached before the last poll, which picks up a sound started after the final
        // step. Left attached, it would go on counting in anything cast later in the same
        // skirmish.
        skirmish.fight.game.stepped -= ear.Poll;
        ear.Poll();
    }

    /// <summary>Hears each start of one clip, at the latest when next asked.</summary>
    private sealed class Ear(AudioClip? clip, Action onHeard)
    {
        /// <summary>
        /// The play count of each voice when last polled; a voice not seen before counts as 0.
        /// </summary>
        private readonly Dictionary<AudioSource, int> starts = [];

        public void Poll()
        {
            // A spell without a clip fails here at the first poll, so even the spells expected to
            // stay silent need one. Otherwise a missing clip would pass for silence.
            Assert.NotNull(clip);
            foreach (var voice in AudioMixer.current.voices)
            {
                // A changed count means a new start, and the clip now on the voice tells whether
                // it is the one listened for. Going from 3 to 4 with this clip gives one call, and
                // the next poll at 4 gives none. The callback runs before the new count is stored,
                // so it must not poll the same ear.
                if (starts.GetValueOrDefault(voice) != voice.playCount && voice.playingClip == clip) onHeard();
                // Stored whatever the clip, so that the starts of other sounds are passed over
                // once and not met again.
                starts[voice] = voice.playCount;
            }
        }
    }
}

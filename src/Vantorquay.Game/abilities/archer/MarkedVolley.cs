namespace Vantorquay.Game.Abilities;

public sealed class MarkedVolleyDef : LongShotDef
{
    public int nodeRange;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new MarkedVolleyInst(this);
}

/// <summary>A marking arrow for every enemy on a square.</summary>
public sealed class MarkedVolleyInst(MarkedVolleyDef def) : LongShotInst(def)
{
    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.Area(def.nodeRange)];

    public override int GetNodeTargetSize() => def.nodeRange;

    // Each enemy is judged from where the archer stands, so one inside the square but out of reach is spared. Each arrow is
    // heard once it has struck and marked.
    public override IEnumerator UseAbility(Node targetNode)
    {
        foreach (var enemy in TargetsAround(targetNode, from: user.GetMyNode()))
        {
            yield return Lob(enemy, onArrival: () =>
            {
                Hit(enemy);
                Give(enemy, new Marked(user));
            });
        }
    }
}

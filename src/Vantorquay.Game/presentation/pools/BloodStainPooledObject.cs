/*
 * Builds a ground-facing sprite once and reuses it: ShuffleBloodStain picks a picture at random
 * and fades it in. Nothing here hands the stain back, so it lies there until the pool manager's
 * onLevelLeave recalls it.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>A splash on the floor, which stays for the rest of the fight.</summary>
public sealed class BloodStainPooledObject : PooledObject
{
    public Sprite[] bloodStainSprites;
    public Color color;
    public float height;

    public float appearDuration;

    private SpriteRenderer bloodStainMesh;

    public static BloodStainPooledObject Build()
    {
        var stain = new SceneObject("Blood stain").Add(new BloodStainPooledObject());
        stain.bloodStainMesh = stain.sceneObject.Add(
            new SpriteRenderer { facing = Facing.Ground, sortingOrder = SortingOrders.stains, lit = true, height = stain.height });
        return stain;
    }

    public void ShuffleBloodStain()
    {
        bloodStainMesh.sprite = Rng.looks.Pick(bloodStainSprites);
        StartRoutine(AnimateBloodStain());
    }

    private IEnumerator AnimateBloodStain()
    {
        // The step comes before the paint, so the first pass already shows a little: with 0.1 s
        // frames and a 0.5 s appearDuration, t starts at 0.2.
        for (var t = 0f; t < 1;)
        {
            t += Clock.deltaTime / appearDuration;
            bloodStainMesh.color = Color.Lerp(color.WithAlpha(0), color, t);
            yield return null;
        }
    }
}

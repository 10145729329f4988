namespace Vantorquay.Game.Core;

/// <summary>The parts that heroes and enemies have in common.</summary>
internal static class EntityAssembly
{
    /// <summary>A new body waits here, out of sight, until it is set up on the grid.</summary>
    private static readonly Vector3 Wings = new(999, 25, 999);

    public static T Assemble<T>(string name, T entity, TurnHandler handler, Sprite? figure, float scale) where T : Entity
    {
        var root = new SceneObject(name) { position = Wings };
        root.Add(entity);
        entity.health = root.Add(new HealthBase { entity = entity });
        entity.skillSheet = root.Add(new SkillSheet { entity = entity });
        entity.locomotion = root.Add(new Locomotion { entity = entity });
        handler.entity = entity;
        entity.turnHandler = root.Add(handler);
        entity.entityMesh = EntityMesh.Build(entity, figure, scale);
        return entity;
    }
}

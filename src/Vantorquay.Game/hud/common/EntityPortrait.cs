namespace Vantorquay.Game.Hud;

/// <summary>A fighter's head and shoulders, which follow its body when that changes.</summary>
public sealed class EntityPortrait : Component
{
    private Entity? entity;

    public FigureView figure => (FigureView)widget;

    public static EntityPortrait Build(Widget parent, float size) => Theme.Portrait(parent, size).Add(new EntityPortrait());

    /// <summary>With no entity it stops following, and keeps the last picture while its panel closes.</summary>
    public void Show(Entity? shown)
    {
        entity?.entityMesh.onMeshChange -= ShowSprites;
        entity = shown;
        if (entity == null) return;
        entity.entityMesh.onMeshChange += ShowSprites;
        figure.Show(entity.entityMesh.mesh.sprite, entity.characterColor);
        figure.frame!.color = entity is Enemy ? HudStyle.current.enemyFrameColor : entity.characterColor;
    }

    private void ShowSprites(Sprite body, Sprite backdrop) => (figure.body.sprite, figure.edge.sprite) = (body, backdrop);
}

namespace Vantorquay.Game.Hud;

/// <summary>A fighter's card: portrait, name, health, statuses and bonus stats.</summary>
public sealed partial class EntityUIDisplay : Component
{
    public Entity? entity;
    /// <summary>The name in the fighter's colour; the inspection panel names its fighter plainly.</summary>
    public bool colouredName = true;

    public void InitEntityDisplay(Entity shown)
    {
        DetachFromEntity();
        entity = shown;
        portrait.Show(shown);
        nameText.text = shown.GetEntityName(colouredName);
        healthBarUI.InitHealthBar(shown.health, true);
        bonusStats.Follow(shown.skillSheet);
        selectButton.interactable = shown is not Enemy;
    }

    public void DetachFromEntity()
    {
        healthBarUI.DetachHealthBar();
        portrait.Show(null);
        bonusStats.Follow(null);
        entity = null;
    }

    public void EntitySelected()
    {
        if (entity is not Character { health.isDead: false } character || GlobalGameplayUI.instance is not { } sidePanel) return;
        character.characterInst.currentHealth = character.health.currentHealth;
        sidePanel.InspectCharacter(character.characterInst);
    }
}

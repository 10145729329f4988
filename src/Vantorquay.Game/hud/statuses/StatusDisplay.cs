/*
 * Draws one status in the scene as a sprite and two texts under a single root object. Build makes
 * these once; ShowStatus switches the root on and refills it, and TurnOffStatus switches it off,
 * so one display can serve one status after another.
 */
namespace Vantorquay.Game.Hud;

/// <summary>A status's icon on the board, beside the bar that stands over its fighter, with its value and turns left.</summary>
public sealed class StatusDisplay : Component
{
    private const float IconHeight = 0.3f;

    public StatusDefinitionList statusDefinitionList;

    private SpriteRenderer sprite;
    private SceneText valText, durText;

    public static StatusDisplay Build(SceneObject parent)
    {
        var root = new SceneObject("Scene status", parent);
        var display = root.Add(new StatusDisplay
        {
            statusDefinitionList = Content.One<StatusDefinitionList>(),
            sprite = root.Add(new SpriteRenderer { height = IconHeight }),
            valText = SceneText.Add(root),
            durText = SceneText.Add(root),
        });
        // Half of 0.3 sets each text 0.15 from the root both ways, the value and the duration at
        // opposite corners.
        display.valText.sceneObject.localPosition = new Vector3(IconHeight / 2, -IconHeight / 2, 0);
        display.durText.sceneObject.localPosition = new Vector3(-IconHeight / 2, IconHeight / 2, 0);
        return display;
    }

    public void ShowStatus(StatusBase status)
    {
        sceneObject.SetActive(true);
        sprite.sprite = statusDefinitionList.GetStatusData(status.statusType, status.value)?.icon;
        valText.text = $"{status.value}";
        // Zero hides a text: a value of 3 with a duration of 0 shows only the 3.
        valText.sceneObject.SetActive(status.value != 0);
        durText.text = $"{status.duration}";
        durText.sceneObject.SetActive(status.duration != 0);
    }

    public void TurnOffStatus() => sceneObject.SetActive(false);
}

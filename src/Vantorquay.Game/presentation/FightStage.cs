namespace Vantorquay.Game.Presentation;

/// <summary>Everything that shows a fight in the world, as opposed to on the HUD.</summary>
public static class FightStage
{
    public static void Build()
    {
        GamePlayCamera.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager());

        var stage = new SceneObject("Stage");
        stage.Add(new CodeAnimationController());
        stage.Add(new EntityMeshSpriteOrderManager());
        stage.Add(new FaceCameraManager());
        stage.Add(new BroadcastEffectsManager());
        stage.Add(new PostProcessingHandler());

        new SceneObject("Environment").Add(new EnvironmentCreator());
        new SceneObject("Grid overlay").Add(new GridVisualizer());
    }
}

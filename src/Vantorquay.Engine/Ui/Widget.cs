namespace Vantorquay.Engine.Ui;

public class Widget(string name, SceneObject? parent) : SceneObject(name, parent);

namespace Backroads.Engine.Ui;

/// <summary>A node with a place on the screen.</summary>
public class Widget(string name) : Node(name);

namespace Homeward.Engine.Ui;

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(Vector2.UnitY);

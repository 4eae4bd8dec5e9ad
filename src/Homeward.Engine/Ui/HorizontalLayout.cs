namespace Homeward.Engine.Ui;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Vector2.UnitX);

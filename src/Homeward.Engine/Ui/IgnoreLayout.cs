using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>Keeps its node out of the parent's <see cref="LayoutGroup"/>.</summary>
public sealed class IgnoreLayout : Component;

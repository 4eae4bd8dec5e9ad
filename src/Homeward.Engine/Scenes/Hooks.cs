namespace Homeward.Engine.Scenes;

/// <summary>The frame hooks that a component type may override.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    FirstFrame = 1,
    Update = 2,
    LateUpdate = 4,
    FixedStep = 8,
}

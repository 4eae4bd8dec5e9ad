namespace Homeward.Game.Core.Navigation;

/// <summary>Names the scene to open.</summary>
public class SceneContext(string name, string? buildName = null)
{
    public string Name { get; } = name;

    /// <summary>The name under which the scene is loaded.</summary>
    public string BuildName { get; } = string.IsNullOrEmpty(buildName) ? name : buildName;
}

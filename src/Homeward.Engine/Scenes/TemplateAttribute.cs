namespace Homeward.Engine.Scenes;

/// <summary>
/// Registers a parameterless method that returns a <see cref="Node"/> as the template of a load path.
/// An instance method is called on a new instance of its component, which it puts into the tree it builds.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

namespace Homeward.Tools.Screens;

/// <summary>
/// Marks a static, parameterless method that brings a game to a screen and returns its <see cref="GameDriver"/>.
/// The picture is named after the method; a dialog's method has the dialog's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;

namespace Homeward.Engine.Drawing.Text;

/// <summary>The colours and effects with which laid-out text is drawn.</summary>
internal readonly record struct TextLook(Color Fill, Color Outline, float OutlineWidth, Color Shadow, Vector2 ShadowOffset);

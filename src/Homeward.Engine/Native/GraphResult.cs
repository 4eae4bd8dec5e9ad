namespace Homeward.Engine.Native;

/// <summary>An answer of the social service's profile API: its values, or an error.</summary>
public sealed record GraphResult(IReadOnlyDictionary<string, string> Values, string? Error = null);

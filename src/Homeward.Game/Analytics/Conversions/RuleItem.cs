namespace Homeward.Game.Analytics.Conversions;

/// <summary>One condition of a rule: a variable, a comparison and a value.</summary>
public sealed record RuleItem(string Name, string Symbol, float Value);

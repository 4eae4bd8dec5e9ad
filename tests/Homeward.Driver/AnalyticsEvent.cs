namespace Homeward.Driver;

/// <summary>An event as the platform logged it: a category with action and label, or a name with parameters.</summary>
public sealed record AnalyticsEvent(string Name, string Action = "", string Label = "", string Parameters = "");

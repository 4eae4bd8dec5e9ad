namespace Homeward.Driver;

/// <summary>The game threw, or did not do what a driven step expected of it.</summary>
public sealed class DriverException(string message, Exception? inner = null) : Exception(message, inner);

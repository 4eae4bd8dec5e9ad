namespace Homeward.Engine.Ui;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEnds
{
    /// <summary>It can be pulled past them and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

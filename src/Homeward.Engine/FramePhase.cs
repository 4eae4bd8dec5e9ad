namespace Homeward.Engine;

/// <summary>The places in a frame at which engine services do their work.</summary>
public enum FramePhase
{
    /// <summary>Before the components' updates.</summary>
    Input,

    /// <summary>After the updates and the waiting tasks: tweens.</summary>
    Animation,

    /// <summary>Before the late updates, and again once destroyed nodes are gone.</summary>
    Layout,

    /// <summary>After everything else.</summary>
    End,
}

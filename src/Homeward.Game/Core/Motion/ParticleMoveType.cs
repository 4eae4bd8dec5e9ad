namespace Homeward.Game.Core.Motion;

/// <summary>Which way a randomised path bulges.</summary>
public enum ParticleMoveType
{
    LeftUp = 0,
    LeftUpSmall = 1,
    RightUpSmall = 2,
    Circle = 3,
}

namespace Homeward.Game.Gameplay.Effects;

/// <summary>Spins its node about the upright axis in real time, speeding up and slowing down by turns.</summary>
public sealed class ColorBombRotate : Component
{
    private const int SpeedStep = 20;
    private const int MostOffset = 1400;
    private const int LeastOffset = 400;

    private double lastTime;
    private bool isCancled;
    private int offsetSpeed;
    private bool isAdd = true;

    /// <summary>Degrees a second, before the changing offset.</summary>
    public int speed { get; set; } = -75;

    public void StartAnim() => isCancled = false;

    public void StopAnim() => isCancled = true;

    protected override void OnEnabled() => (offsetSpeed, isAdd, lastTime, isCancled) = (0, true, Clock.RealTime, false);

    protected override void OnDisabled() => StopAnim();

    protected override void OnUpdate()
    {
        if (isCancled)
            return;

        Node.RotationY = (Node.RotationY + (float)(Clock.RealTime - lastTime) * (speed + offsetSpeed)) % 360;
        lastTime = Clock.RealTime;
        offsetSpeed += isAdd ? SpeedStep : -SpeedStep;
        isAdd = isAdd ? offsetSpeed < MostOffset : offsetSpeed <= LeastOffset;
    }
}

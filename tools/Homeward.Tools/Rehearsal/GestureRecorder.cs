using static System.FormattableString;

namespace Homeward.Tools.Rehearsal;

/// <summary>Writes a driven game's presses as lines "wait SECONDS" and "drag X Y X Y", in logical pixels from the top left.</summary>
internal sealed class GestureRecorder
{
    private Vector2 pressedAt;
    private int idleFrames;

    public GestureRecorder(GameDriver game) => game.Stepped += Observe;

    public List<string> Lines { get; } = [];

    /// <summary>Adds a line, after the time that has passed since the last one.</summary>
    public void Note(string line)
    {
        if (Lines.Count > 1)
            Lines.Add(Invariant($"wait {idleFrames * Clock.StepSeconds:0.00}"));

        Lines.Add(line);
        idleFrames = 0;
    }

    private static string Format(Vector2 pixel) => Invariant($"{pixel.X:0} {Screen.Height - pixel.Y:0}");

    private void Observe()
    {
        if (Pointer.WentDown)
            pressedAt = Pointer.Position;

        if (Pointer.WentUp)
            Note($"drag {Format(pressedAt)} {Format(Pointer.Position)}");
        else if (!Pointer.IsDown)
            idleFrames++;
    }
}

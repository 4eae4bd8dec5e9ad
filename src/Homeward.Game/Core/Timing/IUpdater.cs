namespace Homeward.Game.Core.Timing;

/// <summary>Work that advances once a frame until it is complete.</summary>
public interface IUpdater
{
    bool IsCompleted { get; }

    void Update();

    void Complete(bool callsCompletion);
}

using Homeward.Game.Gameplay.Tutorials;

namespace Homeward.Game.Shell.Home;

/// <summary>Writes the next level's number on the play button.</summary>
public sealed class HomePlayBtn : Component
{
    private bool isAffected;

    private Label levelTxt => Node.GetInChildren<Label>()!;

    /// <summary>Makes the first label show the level just won, until <see cref="Factual"/>.</summary>
    public void Affected() => isAffected = true;

    public void Factual() => ShowLevel(AccountRecord.Instance.LevelOrder);

    public void PlayTutorial() => TutorialPanel.ButtonTutorial(Node.Require<AnimatedButton>(), null, applyShape: true);

    protected override void OnFirstFrame()
    {
        ShowLevel(AccountRecord.Instance.LevelOrder - (isAffected ? 1 : 0));
        EngineGameEvents.PlayClickTutorialEvent.AddListener(PlayTutorial);
    }

    protected override void OnDestroyed() => EngineGameEvents.PlayClickTutorialEvent.RemoveListener(PlayTutorial);

    private void ShowLevel(int level) => levelTxt.Text = $"Level {level}";
}

namespace Homeward.Game.Core.Navigation;

/// <summary>The busy panel: it blocks the screen and spells out its word letter by letter, over and over.</summary>
public sealed partial class LoadingPanel : Component
{
    public const string TemplatePath = "Prefabs/UI/LoadingPanel";

    private readonly FrameTimer frameTimer = new() { IsUnscaled = true };
    private Node[] letters = [];
    private int currIndex;

    public void Restart()
    {
        currIndex = 0;
        ShowLetters(0);
        if (!frameTimer.IsRunning)
            frameTimer.Play();
    }

    protected override void OnCreated() => frameTimer.onFrameUpdated += _ => Tick();

    private void Tick()
    {
        if (currIndex > letters.Length)
            currIndex = 0;
        ShowLetters(currIndex++);
    }

    private void ShowLetters(int count)
    {
        for (int i = 0; i < letters.Length; i++)
            letters[i].SetActive(i < count);
    }
}

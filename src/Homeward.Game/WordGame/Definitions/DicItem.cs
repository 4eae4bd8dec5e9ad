namespace Homeward.Game.WordGame.Definitions;

/// <summary>A row of the dictionary: a word and, when one is known, its definition.</summary>
public sealed class DicItem : Component
{
    public const string Template = "Prefabs/WordGame/DicItem";

    private Label text = null!;

    public void SetData(string word)
    {
        var heading = $"<size=60><color=#333333>{word}</color></size>";
        text.Text = DictionaryManager.Instance?.GetWordDefinition(word) is { } entry ? $"{heading}\n{entry.Definition}" : heading;
    }

    [Template(Template)]
    private Node Layout() => Kit.Panel(PanelStyle.Row, 760, 250,
        Kit.Body("", 38).AlignLeft().Sized(680, 204).At(0, 6).Bind(out text).Configure<Label>(label => label.RichText = true)).With(this);
}

using Homeward.Engine.Scenes;

namespace Homeward.Engine.Input;

/// <summary>Something that can hold the keyboard's focus.</summary>
internal interface ITextReceiver
{
    Node Node { get; }

    void OnText(string text);

    void OnKey(Key key);

    void OnBlur();
}

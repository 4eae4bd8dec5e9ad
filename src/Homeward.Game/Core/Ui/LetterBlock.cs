namespace Homeward.Game.Core.Ui;

/// <summary>A wooden block of 104 x 114 with a letter on its face.</summary>
public static class LetterBlock
{
    public static Node Build(char letter) =>
        Kit.Image("Art/Transitions/letter-block").With(Kit.Label($"{letter}", 70).Sized(90, 96).At(0, 8));
}

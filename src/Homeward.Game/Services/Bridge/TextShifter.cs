using System.Text;

namespace Homeward.Game.Services.Bridge;

/// <summary>Scrambles a text by shifting its bytes. Only ASCII survives the way back.</summary>
public static class TextShifter
{
    private const int AsciiRange = 128;

    public static string eudd(string text) => e(text, GameSettings.Current.ShiftConstant);

    public static string eud(string text) => e(text, -GameSettings.Current.ShiftConstant);

    public static string e(string text, int offset) =>
        Encoding.ASCII.GetString([.. Encoding.UTF8.GetBytes(text).Select(value => (byte)((value + offset) & (AsciiRange - 1)))]);
}

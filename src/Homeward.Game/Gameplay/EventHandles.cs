namespace Homeward.Game.Gameplay;

/// <summary>A handler of the game scene's piece-placed event, told whether the game is won.</summary>
public delegate void BoolEventHandle(bool value);

/// <summary>A handler of the game scene's new-tray event, told how long the new pieces wait before they appear.</summary>
public delegate void FloatEventHandle(float value);

/// <summary>A handler of the game scene's undo event.</summary>
public delegate void EventHandle();

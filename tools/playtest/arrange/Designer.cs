namespace LadleLane.Playtest;

/// <summary>Works the level editor as a designer would.</summary>
public static class Designer
{
    extension(Driver game)
    {
        /// <summary>Opens a dropdown and picks an option by its text.</summary>
        public Driver Pick(string dropdown, string option) => game.Tap(dropdown).Tap($"{dropdown}/{option}");

        /// <summary>Replaces the text of a field, and leaves it.</summary>
        public Driver Enter(string field, string text) => game.Tap(field).Type(text).Key(Key.Enter);

        /// <summary>From the load screen, loads a shift of the restaurant that is chosen there.</summary>
        public Driver LoadShift(int level, int shift) =>
            game.Tap("OnLevelClick").Tap($"Level-{level}").Pick("OnSublevelChange", $"{shift}").Tap("OnLoad").Until("LevelEditingView");
    }
}

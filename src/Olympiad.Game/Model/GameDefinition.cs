using Olympiad.Engine;

namespace Olympiad.Game.Model;

/// <summary>
/// One game, declared once in its own folder: everything the menu, the shell, the ads and the preference store need to
/// show and run it. <see cref="GameRegistry"/> finds every definition, so a new game needs no list elsewhere.
/// </summary>
public abstract class GameDefinition
{
    /// <summary>The catalogue value; it is stored and reported, so an existing game never changes it.</summary>
    public abstract OlympicGames Game { get; }

    /// <summary>The game's place in the menu's list, from 0.</summary>
    public abstract int MenuPosition { get; }

    /// <summary>The name its scene is loaded by.</summary>
    public abstract string SceneName { get; }

    public abstract void BuildScene(Scene scene);

    /// <summary>The picture every screen shows for the game: its card, popup, tutorial and Olympics windows.</summary>
    public abstract Sprite Icon { get; }

    /// <summary>The sport's colour, behind its name on the game's own posters.</summary>
    public abstract Color Colour { get; }

    /// <summary>The stored key of the tutorial-seen flag.</summary>
    public abstract string TutorialKey { get; }

    /// <summary>The stored key of the CPU level.</summary>
    public abstract string DifficultyKey { get; }

    /// <summary>The number a match of this game is remembered by (a race time, a distance...), or null when only wins count.</summary>
    public abstract BestMeasure? Best { get; }

    public abstract string TitleCode { get; }

    public abstract IReadOnlyList<string> DescriptionCodes { get; }
}

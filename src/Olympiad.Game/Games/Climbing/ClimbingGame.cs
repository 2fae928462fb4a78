using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Climbing;

/// <summary>Climbing as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class ClimbingGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.CLIMBING;
    public override int MenuPosition => 14;
    public override string SceneName => ClimbingScene.Name;
    public override void BuildScene(Scene scene) => ClimbingScene.Build(scene);
    public override Sprite Icon => ClimbingArt.Icon;
    public override Color Colour => Color.Hex("#A07A54");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Climbing_______;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Climbing_______;
    public override BestMeasure? Best => new(BestKind.CLIMB_TIME, "s", HigherIsBetter: false);
    public override string TitleCode => "TITLE_CLIMBING";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_CLIMBING"];
}

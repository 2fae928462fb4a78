using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Swimming;

/// <summary>Swimming as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class SwimmingGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.SWIMMING;
    public override int MenuPosition => 6;
    public override string SceneName => SwimmingScene.Name;
    public override void BuildScene(Scene scene) => SwimmingScene.Build(scene);
    public override Sprite Icon => SwimmingArt.Icon;
    public override Color Colour => Color.Hex("#2C86E0");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Swimming_______;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Swimming_______;
    public override BestMeasure? Best => BestMeasure.RaceTime;
    public override string TitleCode => "TITLE_SWIMMING";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_SWIMMING"];
}

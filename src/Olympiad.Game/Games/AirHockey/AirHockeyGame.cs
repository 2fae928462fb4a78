using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>AirHockey as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class AirHockeyGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.HOCKEY;
    public override int MenuPosition => 9;
    public override string SceneName => HockeyScene.Name;
    public override void BuildScene(Scene scene) => HockeyScene.Build(scene);
    public override Sprite Icon => HockeyArt.Icon;
    public override Color Colour => Color.Hex("#2FA8D8");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Hockey_________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Hockey_________;
    public override BestMeasure? Best => null;
    public override string TitleCode => "TITLE_HOCKEY";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_HOCKEY"];
}

using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Sumo;

/// <summary>Sumo as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class SumoGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.SUMO;
    public override int MenuPosition => 0;
    public override string SceneName => SumoScene.Name;
    public override void BuildScene(Scene scene) => SumoScene.Build(scene);
    public override Sprite Icon => SumoArt.Icon;
    public override Color Colour => Color.Hex("#E4553F");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Sumo___________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Sumo___________;
    public override BestMeasure? Best => null;
    public override string TitleCode => "TITLE_SUMO";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_SUMO"];
}

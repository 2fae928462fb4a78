using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Karate;

/// <summary>Karate as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class KarateGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.KARATE;
    public override int MenuPosition => 5;
    public override string SceneName => KarateScene.Name;
    public override void BuildScene(Scene scene) => KarateScene.Build(scene);
    public override Sprite Icon => KarateArt.Icon;
    public override Color Colour => Color.Hex("#D9544D");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Karate_________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Karate_________;
    public override BestMeasure? Best => null;
    public override string TitleCode => "TITLE_KARATE";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_KARATE"];
}

using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Diving;

/// <summary>Diving as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class DivingGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.DIVING;
    public override int MenuPosition => 12;
    public override string SceneName => DivingScene.Name;
    public override void BuildScene(Scene scene) => DivingScene.Build(scene);
    public override Sprite Icon => DivingArt.Icon;
    public override Color Colour => Color.Hex("#2BB3C9");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Diving_________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Diving_________;
    public override BestMeasure? Best => new(BestKind.ENTRY_TIME, "s", HigherIsBetter: false);
    public override string TitleCode => "TITLE_DIVING";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_DIVING"];
}

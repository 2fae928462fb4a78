using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Kayak;

/// <summary>Kayak as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class KayakGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.KAYAK;
    public override int MenuPosition => 13;
    public override string SceneName => KayakScene.Name;
    public override void BuildScene(Scene scene) => KayakScene.Build(scene);
    public override Sprite Icon => KayakArt.Icon;
    public override Color Colour => Color.Hex("#1E9FB8");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Kayak__________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Kayak__________;
    public override BestMeasure? Best => null;
    public override string TitleCode => "TITLE_KAYAK";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_KAYAK"];
}

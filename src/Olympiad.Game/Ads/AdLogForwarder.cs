using Olympiad.Engine;
using Quillmoor;

namespace Olympiad.Game.Ads;

/// <summary>Writes every line the ad manager sends to the platform log, with its context: "Ads [BANNER]: Banner ENABLED".</summary>
public sealed class AdLogForwarder : Behaviour
{
    protected override void OnEnable() => AdmobAdsManager.OnLogSent += Write;

    protected override void OnDisable() => AdmobAdsManager.OnLogSent -= Write;

    private static void Write(string log, AdmobAdsManager.AdLogContext context) => Debug.Log($"Ads [{context}]: {log}");
}

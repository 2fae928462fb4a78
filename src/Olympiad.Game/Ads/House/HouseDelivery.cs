namespace Olympiad.Game.Ads.House;

/// <summary>How the house network answers: later on a pool thread (as a real network does), or at once for tests.</summary>
internal abstract class HouseDelivery
{
    public static HouseDelivery For(HouseAdSettings settings) => settings.DeliverInline ? new Inline() : new Pool();

    /// <summary>Runs <paramref name="work"/> after a delay.</summary>
    public abstract void After(double seconds, Action work);

    /// <summary>Runs notifications one after another, in the order they were given.</summary>
    public abstract void InOrder(Action work);

    private sealed class Inline : HouseDelivery
    {
        public override void After(double seconds, Action work) => work();

        public override void InOrder(Action work) => work();
    }

    private sealed class Pool : HouseDelivery
    {
        private readonly object _gate = new();
        private Task _lane = Task.CompletedTask;

        public override void After(double seconds, Action work) =>
            Task.Delay(TimeSpan.FromSeconds(Math.Max(0, seconds))).ContinueWith(_ => work(), TaskScheduler.Default);

        public override void InOrder(Action work)
        {
            lock (_gate)
            {
                _lane = _lane.ContinueWith(_ => work(), TaskScheduler.Default);
            }
        }
    }
}

using Olympiad.Engine;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// Copies of a template that come all through a match (pop-ups, sparks): one done with is put away, hidden, and the
/// next is that one shown again instead of a new copy, so play makes no garbage.
/// </summary>
public sealed class SpareInstances
{
    private readonly List<GameObject> _spares = [];

    /// <summary>A copy put away earlier, drawn over the ones still showing as a new one would be; or a new copy.</summary>
    public GameObject Take(Template template, RectTransform parent)
    {
        if (_spares.Count == 0)
        {
            return GameObject.Instantiate(template, parent);
        }
        var spare = _spares[^1];
        _spares.RemoveAt(_spares.Count - 1);
        spare.transform.SetAsLastSibling();
        return spare;
    }

    public void PutAway(GameObject done)
    {
        done.SetActive(false);
        _spares.Add(done);
    }
}

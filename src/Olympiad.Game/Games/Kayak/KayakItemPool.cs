using Olympiad.Engine;

namespace Olympiad.Game.Games.Kayak;

/// <summary>
/// One river's items, made once and used again. An item waits for its distance as a plain record; its picture is
/// taken when it joins the river and given back, with the record, once it is out of sight behind the kayak, so a race
/// spawns without garbage.
/// </summary>
public sealed class KayakItemPool
{
    /// <summary>Records made ahead: a race at cruising pace spawns about 33 times, one or two items each.</summary>
    public const int ReservedItems = 64;

    private readonly Stack<KY_ItemToRelease> _spareItems = new(ReservedItems);
    private Stack<GameObject>[] _spareCopies = [];

    public KayakItemPool()
    {
        for (int i = 0; i < ReservedItems; i++)
        {
            _spareItems.Push(new KY_ItemToRelease());
        }
    }

    /// <summary>Pictures made ahead of each kind, hidden under the river: about as many as a stretch of river shows.</summary>
    public const int ReservedCopies = 6;

    /// <summary>Makes the reserved pictures of every kind, so the first stretches of a race make none.</summary>
    public void Prepare(Template[] templates, RectTransform? river)
    {
        MakeSpareStacks(templates);
        for (int kind = 0; kind < templates.Length; kind++)
        {
            while (_spareCopies[kind].Count < ReservedCopies)
            {
                var copy = templates[kind].Instantiate(river);
                copy.SetActive(false);
                _spareCopies[kind].Push(copy);
            }
        }
    }

    /// <summary>A record of an item of template <paramref name="kind"/>, waiting for <paramref name="distance"/>.</summary>
    public KY_ItemToRelease Take(int kind, int row, float distance)
    {
        var item = _spareItems.TryPop(out var spare) ? spare : new KY_ItemToRelease();
        item.distance = distance;
        item.gameObject = null;
        item.kind = kind;
        item.isObstacle = kind != 0;
        item.row = row;
        item.touched = false;
        return item;
    }

    /// <summary>The item's picture under <paramref name="river"/>, whole and unfaded, as its template makes it.</summary>
    public void Show(KY_ItemToRelease item, Template[] templates, RectTransform? river)
    {
        if (item.kind < 0 || item.kind >= templates.Length)
        {
            return;
        }
        MakeSpareStacks(templates);
        if (!_spareCopies[item.kind].TryPop(out var copy))
        {
            item.gameObject = templates[item.kind].Instantiate(river);
            return;
        }
        copy.transform.SetParent(river, worldPositionStays: false);
        if (copy.GetComponent<Image>() is { } picture)
        {
            picture.color = picture.color.WithAlpha(1f);
        }
        copy.SetActive(true);
        item.gameObject = copy;
    }

    private void MakeSpareStacks(Template[] templates)
    {
        if (_spareCopies.Length == templates.Length)
        {
            return;
        }
        _spareCopies = new Stack<GameObject>[templates.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            _spareCopies[i] = new Stack<GameObject>(ReservedCopies);
        }
    }

    public void Give(KY_ItemToRelease item)
    {
        if (item.gameObject is { } copy && item.kind < _spareCopies.Length)
        {
            copy.SetActive(false);
            _spareCopies[item.kind].Push(copy);
        }
        item.gameObject = null;
        _spareItems.Push(item);
    }
}

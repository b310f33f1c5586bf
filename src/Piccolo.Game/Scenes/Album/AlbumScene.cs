using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Album;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Album;

/// <summary>
/// The album's pages: the kept pizzas, newest first, six to a page. Turning past either end does
/// nothing; the arrows show only where there is a page to go to. Opening the album reads and
/// writes nothing of the order in progress.
/// </summary>
public class AlbumScene : Behaviour
{
    public const int PerPage = 6;

    // Set by the layout.
    public GameObject? page;
    public GameObject? emptyPlate;
    public GameObject? previous;
    public GameObject? next;
    public Transform? dots;
    public GameObject? big;
    public RawImage? bigPizza;
    public Image? bigFace;
    public Text? bigDay;
    public readonly List<GameObject> slots = [];
    public readonly List<RawImage> pizzas = [];

    // State of the visit.
    public int pageIndex;
    private readonly List<AlbumEntry> _shown = [];
    private readonly Dictionary<string, Texture2D> _pictures = new(StringComparer.Ordinal);

    /// <summary>The pizzas shown on the page, in slot order.</summary>
    public IReadOnlyList<AlbumEntry> Shown => _shown;

    /// <summary>The pizza shown large, or null.</summary>
    public AlbumEntry? Opened { get; private set; }

    public int PageCount => Math.Max(1, (Newest().Count + PerPage - 1) / PerPage);

    protected override void Start()
    {
        Log.Write(AlbumLines.Opened(PizzaAlbum.Store.Entries.Count));
        ShowPage(0);
    }

    // The back key closes the big view, or else goes back to the counter, as Home does.
    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape))
        {
            return;
        }
        if (big is { ActiveSelf: true })
        {
            CloseBig();
        }
        else
        {
            BackToCounter();
        }
    }

    /// <summary>Turns by one page (+1 on, -1 back); past either end it stays.</summary>
    public void Turn(int by)
    {
        if (big is { ActiveSelf: true })
        {
            return;
        }
        var to = Math.Clamp(pageIndex + by, 0, PageCount - 1);
        if (to == pageIndex)
        {
            return;
        }
        StepFlow.Click();
        ShowPage(to);
    }

    /// <summary>Shows the pizza of a slot large.</summary>
    public void Open(int slot)
    {
        if (slot < 0 || slot >= _shown.Count || big is null)
        {
            return;
        }
        StepFlow.Click();
        var entry = _shown[slot];
        Opened = entry;
        if (bigPizza is not null)
        {
            bigPizza.Texture = PictureOf(entry);
        }
        if (bigFace is not null)
        {
            var mood = entry.Happy ? "happy_1" : "unhappy_1";
            var id = ArtIds.Character(entry.Customer, mood);
            bigFace.Sprite = ArtBook.Has(id) ? ArtBook.Get(id) : null;
            bigFace.Enabled = bigFace.Sprite is not null;
        }
        if (bigDay is not null)
        {
            bigDay.Content = entry.Delivered.ToString("ddd d MMM", CultureInfo.InvariantCulture);
        }
        big.SetActive(true);
    }

    public void CloseBig()
    {
        if (big is { ActiveSelf: true })
        {
            StepFlow.Click();
            big.SetActive(false);
            Opened = null;
        }
    }

    /// <summary>Home: back to the counter as it was left.</summary>
    public void BackToCounter()
    {
        StepFlow.Click();
        if (AlbumTrip.FromTitle)
        {
            StepFlow.Home();
            return;
        }
        // As after a delivery: no title, and the phone rings again soon.
        GlobalVariables.takeAnotherOrder = true;
        SceneManager.LoadScene(SceneNames.Main);
    }

    private static List<AlbumEntry> Newest()
    {
        var all = PizzaAlbum.Store.Entries;
        var list = new List<AlbumEntry>(all.Count);
        for (var i = all.Count - 1; i >= 0; i--)
        {
            list.Add(all[i]);
        }
        return list;
    }

    private void ShowPage(int index)
    {
        // A picture that turns out unreadable leaves the album; the page is then filled again.
        List<AlbumEntry> entries;
        do
        {
            entries = Newest();
            pageIndex = Math.Clamp(index, 0, Math.Max(0, ((entries.Count + PerPage - 1) / PerPage) - 1));
            _shown.Clear();
            _shown.AddRange(entries.Skip(pageIndex * PerPage).Take(PerPage));
        }
        while (_shown.Any(e => PictureOf(e) is null));

        // Only this page's pictures are held: a child leafing through 200 pizzas holds six.
        foreach (var name in _pictures.Keys.Where(k => !_shown.Any(e => e.File == k)).ToList())
        {
            _pictures.Remove(name);
        }

        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].SetActive(i < _shown.Count);
            pizzas[i].Texture = i < _shown.Count ? PictureOf(_shown[i]) : null;
        }
        var pages = PageCount;
        emptyPlate?.SetActive(entries.Count == 0);
        previous?.SetActive(pageIndex > 0);
        next?.SetActive(pageIndex < pages - 1);
        Dots(pages);
    }

    private Texture2D? PictureOf(AlbumEntry entry)
    {
        if (_pictures.TryGetValue(entry.File, out var t))
        {
            return t;
        }
        var picture = PizzaAlbum.Store.Picture(entry);
        if (picture is not null)
        {
            _pictures[entry.File] = picture;
        }
        return picture;
    }

    // One dot a page, the page shown in yellow; none for a single page.
    private void Dots(int pages)
    {
        if (dots is null)
        {
            return;
        }
        for (var i = dots.ChildCount - 1; i >= 0; i--)
        {
            Destroy(dots.GetChild(i).GameObject);
        }
        if (pages <= 1)
        {
            return;
        }
        var shown = Math.Min(pages, 8);
        const float gap = 34f;
        var first = pageIndex * shown / pages;
        for (var i = 0; i < shown; i++)
        {
            var x = (i - ((shown - 1) / 2f)) * gap;
            Ui.Image(dots, "Dot" + i, ArtBook.Get(i == first ? ArtIds.AlbumDotOn : ArtIds.AlbumDot), x, 0, 28, 28);
        }
    }
}

using System.Text.Json;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Templates;

namespace Piccolo.Game.Core;

/// <summary>
/// Loads the catalogue files (doughs, sauces, cheeses, toppings, seasonings, customers, orders)
/// into records. Everything is checked while reading, so a bad file stops the game at start-up
/// with one clear line rather than failing in the middle of play.
/// </summary>
public static class Catalogues
{
    public const string DoughsFile = "doughs.json";
    public const string SaucesFile = "sauces.json";
    public const string CheesesFile = "cheeses.json";
    public const string ToppingsFile = "toppings.json";
    public const string SeasoningsFile = "seasonings.json";
    public const string CharactersFile = "characters.json";
    public const string OrdersFile = "orders.json";

    public static readonly IReadOnlyList<string> Files =
        [DoughsFile, SaucesFile, CheesesFile, ToppingsFile, SeasoningsFile, CharactersFile, OrdersFile];

    /// <summary>The catalogues of this run, once <see cref="LoadShared"/> has run.</summary>
    public static CatalogueSet? Shared { get; private set; }

    /// <summary>
    /// Loads and checks the catalogues from <paramref name="contentDir"/> (or the shipped ones when
    /// null), checking picture and template ids with the two tests. This is the checking form, for
    /// tools and tests: records get no sprites, and their templates carry the id but cannot be built.
    /// </summary>
    /// <exception cref="CatalogueException">A file is missing or wrong; the message says where.</exception>
    public static CatalogueSet Load(string? contentDir, Func<string, bool> hasPicture, Func<string, bool> hasTemplate) =>
        Load(contentDir, new CatalogueLinks
        {
            HasPicture = hasPicture,
            HasTemplate = hasTemplate,
            Template = id => new Template(id, () => throw new InvalidOperationException($"template \"{id}\" was only checked, not linked")),
        });

    /// <summary>
    /// Loads the catalogues of the run against the art book and the template book, with their
    /// sprites and templates, and makes them <see cref="Shared"/>. Templates registered by the
    /// scenes must be in the template book before this is called.
    /// </summary>
    /// <exception cref="CatalogueException">A file is missing or wrong; the message says where.</exception>
    public static CatalogueSet LoadShared(string? contentDir = null)
    {
        Shared = Load(contentDir, new CatalogueLinks
        {
            HasPicture = ArtBook.Has,
            HasTemplate = TemplateBook.Has,
            Picture = ArtBook.Get,
            Template = TemplateBook.Get,
        });
        return Shared;
    }

    /// <summary>Makes a given set the run's catalogues (tests and tools that build their own).</summary>
    public static void SetShared(CatalogueSet? set) => Shared = set;

    internal static CatalogueSet Load(string? contentDir, CatalogueLinks links)
    {
        if (contentDir is not null)
        {
            CheckFolder(contentDir);
        }
        var doughs = CatalogueReader.ReadDoughs(Root(contentDir, DoughsFile, links));
        var sauces = CatalogueReader.ReadSauces(Root(contentDir, SaucesFile, links));
        var cheeses = CatalogueReader.ReadCheeses(Root(contentDir, CheesesFile, links));
        var toppings = CatalogueReader.ReadToppings(Root(contentDir, ToppingsFile, links));
        var seasonings = CatalogueReader.ReadSeasonings(Root(contentDir, SeasoningsFile, links));
        var characters = CatalogueReader.ReadCharacters(Root(contentDir, CharactersFile, links));
        var orders = CatalogueReader.ReadOrders(Root(contentDir, OrdersFile, links), doughs, cheeses, toppings, seasonings);
        return new CatalogueSet(doughs, sauces, cheeses, toppings, seasonings, characters, orders);
    }

    private static JsonEntry Root(string? contentDir, string file, CatalogueLinks links)
    {
        var text = ReadText(contentDir, file);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $"line {line + 1}, position {(e.BytePositionInLine ?? 0) + 1}" : "somewhere";
            throw new CatalogueException($"{file}: not valid JSON at {where}", e);
        }
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new CatalogueException($"{file}: the file must hold one entry in braces at the top");
        }
        CatalogueText.CheckStrings(file, doc.RootElement);
        return new JsonEntry(file, "", doc.RootElement, links);
    }

    private static string ReadText(string? contentDir, string file)
    {
        if (contentDir is null)
        {
            using var stream = typeof(Catalogues).Assembly.GetManifestResourceStream("Catalogues/" + file)
                ?? throw new CatalogueException($"{file}: missing from the game's built-in content");
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        var path = Path.Combine(contentDir, file);
        // Opening a pipe or a device to read would wait for ever, or read for ever.
        switch (FileProbe.KindOf(path))
        {
            case FileKind.Directory:
                throw new CatalogueException($"{file}: {path} is a folder, not a file");
            case FileKind.Special:
                throw new CatalogueException($"{file}: {path} is not a regular file (a device or a pipe)");
        }
        try
        {
            return CatalogueText.Decode(file, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new CatalogueException($"{file}: missing (looked for {path})", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CatalogueException($"{file}: cannot be read ({e.Message})", e);
        }
    }

    private static void CheckFolder(string dir)
    {
        var problem = FileProbe.KindOf(dir) switch
        {
            FileKind.Missing => "does not exist",
            FileKind.Regular => "is a file, not a folder",
            FileKind.Special => "is a device or a pipe, not a folder",
            _ => null,
        };
        if (problem is not null)
        {
            throw new CatalogueException($"the catalogue folder {dir} {problem}");
        }
    }

    /// <summary>The shipped text of one catalogue file.</summary>
    public static string ShippedText(string file) => ReadText(null, file);
}

/*
 * Lays out table rows as cells of a single sheet. Take gets the rows from the subclass, has the
 * Grid in its template call Fill for each, and saves the result in both languages.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Tables;

namespace Ember.Dev.Shots;

/// <summary>One sheet with a named picture for each row of a table.</summary>
public abstract class CatalogueShots<TRow> : ShotSet
{
    protected abstract string Template { get; }

    public override void Take(Shoot shoot)
    {
        Props.Camera(Props.Teal);
        var rows = Rows(new(shoot.Host.Runtime.Assets.Folder)).ToList();
        Props.Place(Template).GetInChildren<Grid>()!.Fill(rows, (Image cell, TRow row) => Fill(cell, row));
        shoot.Enlargement = 1.5f;
        shoot.SaveInBothLanguages(Name);
    }

    protected abstract IEnumerable<TRow> Rows(TableStore tables);

    protected abstract void Fill(Image cell, TRow row);

    protected static void Show(Node cell, string picture, string nameKey)
    {
        cell.Find("picture")!.Require<Image>().Sprite = Pictures.Get(picture);
        // A key, unlike fixed text, lets the same label be shown in either language.
        cell.Find("name")!.Require<Label>().Key = nameKey;
    }
}

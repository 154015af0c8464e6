/*
 * Rasterizes SVG files and lays the pictures out in a grid of equal cells, each with its name
 * beneath. Run takes the options out of the arguments, expands folders into files, scales the
 * pictures in parallel and passes them to Save. Save can also be called with pictures made
 * elsewhere, and works out the grid from their number and largest dimensions.
 */
using System.Globalization;
using Ember.Bake.Art;
using Ember.Bake.Core;
using SkiaSharp;

namespace Ember.Bake.Sheets;

/// <summary>Draws SVG sources side by side with their names, for the artist's eye.</summary>
public sealed class ContactSheet : ICommand
{
    const int Caption = 22;
    const int Gap = 8;

    public string Usage => "sheet OUT.png PATH… [--cell 200] [--bg RRGGBB]";
    public string Summary => "draws a labelled contact sheet of SVG files or folders";

    public int Run(string[] args)
    {
        // Options are removed before anything is read by position; what remains is the output path
        // followed by the sources.
        var words = args.ToList();
        var cell = int.Parse(TakeOption(words, "--cell") ?? "200", CultureInfo.InvariantCulture);
        var background = SKColor.Parse(TakeOption(words, "--bg") ?? "dfe9dc");
        // Folders are searched recursively and sorted, and AsOrdered keeps that order through the
        // parallel work. The longer side is scaled to fill the cell, but at most fourfold: with a
        // cell of 200, a picture 100 wide and 50 high doubles, while one of 20 by 20 stops at 80.
        var pictures = words
            .Skip(1)
            .SelectMany(path =>
                Directory.Exists(path)
                    ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories).Order().ToArray()
                    : [path]
            )
            .SelectMany(SvgPicture.ReadAll)
            .AsParallel()
            .AsOrdered()
            .Select(svg => svg.Rasterize(Math.Min(4, cell / Math.Max(svg.Size.X, svg.Size.Y))))
            .ToList();
        Save(words[0], pictures, background);
        return 0;
    }

    /// <summary>
    /// Needs at least one picture, as Max throws on an empty list.
    /// </summary>
    public static void Save(string path, IReadOnlyList<Picture> pictures, SKColor background)
    {
        var width = pictures.Max(picture => picture.Bitmap.Width) + Gap;
        var height = pictures.Max(picture => picture.Bitmap.Height) + Caption + Gap;
        // Aims at a sheet 1.4 times as wide as it is high. Ten pictures of 200 by 200 make cells
        // of 208 by 230, and the root of 15.5 rounds up to 4 columns, hence 3 rows.
        var columns = Math.Clamp(
            (int)Math.Ceiling(Math.Sqrt(pictures.Count * 1.4 * height / width)),
            1,
            pictures.Count
        );
        using var sheet = Picture.NewBitmap(columns * width, (pictures.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(
            SKTypeface.FromFile(ContentTree.Locate().PathOf("fonts/third_party/Fredoka_600SemiBold.ttf")),
            14
        );
        // The green channel alone decides whether the background is light: the default has 0xe9,
        // which is above 128, so the text is black.
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = background.Green > 128 ? SKColors.Black : SKColors.White,
        };

        canvas.Clear(background);
        foreach (var (index, picture) in pictures.Index())
        {
            // The middle and the bottom edge of the cell: in 4 columns, index 5 lies at 1.5 widths
            // and 2 heights.
            var (centre, foot) = ((index % columns + 0.5f) * width, (index / columns + 1) * height);
            using var image = SKImage.FromBitmap(picture.Bitmap);
            // Pictures stand on the caption strip, so shorter ones line up at the bottom. Rounding
            // keeps an odd width from starting on half a pixel.
            canvas.DrawImage(
                image,
                MathF.Round(centre - image.Width / 2f),
                foot - Caption - image.Height,
                SKSamplingOptions.Default
            );
            canvas.DrawText(picture.Name, centre, foot - 6, SKTextAlign.Center, font, ink);
        }
        Picture.SavePng(sheet, path);
    }

    /// <summary>
    /// Removes both the option and its value from the list, and returns null when the option is
    /// absent. A value must follow the name.
    /// </summary>
    static string? TakeOption(List<string> words, string name)
    {
        var at = words.IndexOf(name);
        if (at < 0)
            return null;
        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }
}

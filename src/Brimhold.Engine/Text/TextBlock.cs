using System.Runtime.InteropServices;

namespace Brimhold.Engine;

/// <summary>Glyphs broken into lines. Everything is in ems, so a smaller size is just a wider block.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>A word was longer than a line and had to be cut.</summary>
    public bool CutsWords { get; private set; }

    public void BreakLines(float width)
    {
        Lines.Clear();
        (Size, CutsWords) = (Vector2.Zero, false);
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        var (start, wordStart, x) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            if (x + glyph.Advance > width + 0.001f && i > start && glyph.Character is not (' ' or '\n'))
            {
                CutsWords |= wordStart == start;
                var next = wordStart > start ? wordStart : i;
                AddLine(start, next);
                (start, wordStart, x, i) = (next, next, 0, next - 1);
                continue;
            }

            glyph.X = x;
            x += glyph.Advance;
            if (glyph.Character is ' ' or '-' or '\n')
                wordStart = i + 1;
            if (glyph.Character != '\n')
                continue;
            AddLine(start, i + 1);
            (start, x) = (i + 1, 0);
        }
        AddLine(start, glyphs.Length);
    }

    private void AddLine(int start, int end)
    {
        var (width, scale) = (0f, 1f);
        for (var i = start; i < end; i++)
        {
            scale = Math.Max(scale, Glyphs[i].Format.Scale);
            if (Glyphs[i].Character is not (' ' or '\n'))
                width = Glyphs[i].X + Glyphs[i].Advance;
        }
        Lines.Add(new Line(start, end, width, Size.Y, LineHeight * scale));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + LineHeight * scale);
    }

    /// <summary>The glyphs from <paramref name="Start"/> up to, not including, <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Top, float Height)
    {
        private const float BaselineShare = 0.795f;

        // Placed so that capitals are centred in the line.
        public float Baseline => Top + Height * BaselineShare;

        /// <summary>The room above the capitals, as deep as the descenders' below the baseline.</summary>
        public float Margin => Height * (1 - BaselineShare);
    }
}

/*
 * Shared base of the hero tiles on both sides. Layout builds the card face with a chip for the
 * energy level and one for the unit count; Load then binds the tile to a zone and a card and keeps
 * the count current through the unit events. Subclasses decide what counts through CountUnits, and
 * when the energy level is shown.
 */
namespace Brimhold;

/// <summary>A hero of a deck in play: its card, its energy level and the tiers that it has on the board.</summary>
public abstract class HeroTile : View
{
    private Label _energyLevel = null!;
    private Label _unitCount = null!;
    private Shape _unitCountBackground = null!;

    public CardId CardId { get; private set; }

    protected CardFace Face { get; } = new();
    /// <summary>
    /// Null until Load, so Units and whatever reads it must wait for that call.
    /// </summary>
    protected Zone Zone { get; private set; } = null!;
    protected UnitManager Units => Zone.UnitManager;

    /// <summary>
    /// Call it once for each tile, after layout: it writes to nodes that Layout makes, and each
    /// call subscribes to the events again.
    /// </summary>
    public virtual void Load(Zone zone, CardId cardId)
    {
        (Zone, CardId, Node.Name) = (zone, cardId, $"{cardId}");
        Face.Setup(cardId);
        _unitCountBackground.Style = Chip(CardAssets.ColorOf(cardId).Darker(0.3f));

        // These two events cover heroes on the board. A subclass that also counts staged heroes
        // has to listen for those itself.
        Units.UnitActivated += _ => UpdateUnitCountText();
        Units.UnitDestroyed += (_, _) => UpdateUnitCountText();
        UpdateUnitCountText();
    }

    /// <summary>The sum of the tiers of the card's heroes.</summary>
    protected abstract int CountUnits();

    protected void UpdateUnitCountText() => _unitCount.Text = $"{CountUnits()}";

    protected void ShowEnergyLevel(string text)
    {
        // A label that is still empty takes its first text without a pulse, and repeating the same
        // text does not pulse either.
        if (_energyLevel.Text.Length > 0 && _energyLevel.Text != text)
            Pulse.Play(_energyLevel.Node.Parent!, 1.6f);
        _energyLevel.Text = text;
    }

    protected string EnergyLevelText(int level) => Localization.Get("gameplay_energy_level", ("number", level));

    protected override Node Layout()
    {
        var text = TextStyle.Small.Sized(TextSize.Compact);
        Face.Content.Holding(
            Ui.Panel(Chip(Theme.Button(ButtonColor.Teal).Lip), Ui.Label(out _energyLevel, text))
                .Named("EnergyLevel")
                .Pad(13, 0)
                .Height(56)
                .At(Anchor.TopLeft, -6, 6),
            Ui.Panel(Chip(Theme.Slate), Ui.Label(out _unitCount, text))
                .Named("UnitCount")
                .Expose(out _unitCountBackground)
                .Pad(10, 0)
                .MinSize(56, 0)
                .Height(56)
                .At(Anchor.TopRight, 6, 6)
        );
        // Clears the width and height on the face's Rect, so that it carries no fixed size of its
        // own inside the tile.
        return Ui.Stack(Face.Node.Fill().Set(face => face.Rect.Width = face.Rect.Height = null));
    }

    private static ShapeStyle Chip(Color fill) => Theme.Outlined(fill, 999) with { OutlineWidth = 5 };
}

using System.Collections;

namespace Brimhold;

public sealed partial class PVPTutorialManager
{
    private const float FadeSeconds = 0.3f;

    /// <summary>What a step without a highlight leaves uncovered at the bottom: the player's board and deck.</summary>
    private const float UncoveredBottom = 1140;

    private static readonly Vector2 SquareHighlightSize = new(138.27f, 137.36f);

    /// <summary>Beyond any edge of the screen, in the overlay's units.</summary>
    private const float Far = 100_000;

    private const float CanvasBottom = -GameCanvasResizer.Height / 2;

    private Routine? _handRoutine;
    private bool _isOverlayShown;
    private bool _coversAll;

    /// <summary>The dark cover with its highlights and text bubbles, which one step hides for a while.</summary>
    public bool IsOverlayShown
    {
        get => _isOverlayShown;
        set
        {
            _isOverlayShown = _marks.Active = value;
            UpdateDim();
        }
    }

    /// <summary>Shows the hint of what moves the step on, or hides it.</summary>
    public void ShowContinueHint(bool isShown) => _continueHint.Active = isShown;

    public void ShowMonsterPath()
    {
        DrawMonsterPath();
        MonsterPath.Active = true;
    }

    /// <summary>Shows a drag from the first square to the second, again and again, until a step stops it.</summary>
    public void StartAnimatingHand(IReadOnlyList<UnitSquare> squares)
    {
        StopAnimatingHand();
        if (squares.Count == 2)
            _handRoutine = StartStepRoutine(AnimateHand(squares[0], squares[1]));
    }

    public void StopAnimatingHand()
    {
        _handRoutine?.Stop();
        _handRoutine = null;
    }

    private void SetupCurrentStep()
    {
        Logger.Log($"PVPTutorialManager.SetupCurrentStep | Step {_currentStepIndex}");
        var step = CurrentStep;
        StartRoutine(SetupSpeechBubble(step));
        _marks.DestroyChildren();
        SetupHighlights(step);
        SetupTextBubbles(step);
        SetupArrow(step);
        SetupHand(step);
        step.Setup();
        ShowExit();
    }

    /// <summary>Not before the match runs, since leaving means ending it; and not on the first and last steps.</summary>
    private void ShowExit() =>
        _exitTutorial.Active = IsMatchRunning && _currentStepIndex >= 1 && _currentStepIndex <= Steps.Count - 2;

    /// <summary>Between two steps with text the king stays and only his words change.</summary>
    private IEnumerator SetupSpeechBubble(PVPTutorialStep step)
    {
        var (was, will) = (_kingSpeechBubble.Active, step.HasText);
        var isMerge = step.ContinueTextKey == ContinueKey.Merge;
        IsOverlayShown = will || step.FullOverlayWithoutHighlight;
        if (!isMerge && was)
            yield return WaitUtils.FadeChildren(will ? _speechBubble : _kingSpeechBubble, FadeSeconds, fadeIn: false);

        _kingSpeechBubble.Active = will;
        if (!will)
            yield break;
        _title.Text = step.Title;
        _text.Text = step.Body;
        _continueText.Text = step.ContinueText;
        yield return was
            ? WaitUtils.FadeChildren(_speechBubble, isMerge ? 0 : FadeSeconds, fadeIn: true)
            : WaitUtils.FadeChildren(_kingSpeechBubble, FadeSeconds, fadeIn: true);
    }

    private void SetupHighlights(PVPTutorialStep step)
    {
        _coversAll = step.HasHighlight || step.FullOverlayWithoutHighlight;
        if (step.Highlight is { } main)
            foreach (var highlight in step.ExtraHighlights.Prepend(main))
                CreateHighlight(highlight);
        UpdateDim();
    }

    private void CreateHighlight(Highlight highlight) =>
        _marks.Add(
            new Node("Highlight")
                .On(HighlightFrame)
                .Size(highlight.Size.X, highlight.Size.Y)
                .CenteredAt(Anchor.Center, highlight.Center.X, highlight.Center.Y)
        );

    /// <summary>Cuts a hole for every highlight, and for the bottom of the screen when the step covers only the rest.</summary>
    private void UpdateDim()
    {
        if (!_isOverlayShown)
        {
            _dim.Hide();
            return;
        }
        PlaceDim();
        var holes = _marks
            .Children.Where(mark => mark.Active && mark.Name == "Highlight")
            .Select(CanvasBoundsOf)
            .ToList();
        if (!_coversAll)
            holes.Add(new Bounds(new Vector2(-Far, -Far), new Vector2(Far, CanvasBottom + UncoveredBottom)));
        var world = holes.Select(ToWorld).ToList();
        if (!_dim.Node.Active || !world.SequenceEqual(_dim.Holes))
            _dim.Show(world);
    }

    /// <summary>
    /// At the root of the match's own scene, which may not be the current one yet while the match is being made, and
    /// under the king, his words and the pointers, which share its layer.
    /// </summary>
    private void PlaceDim()
    {
        var scene = Node;
        while (scene.Parent is { Parent: not null } above)
            scene = above;
        if (_dim.Node.Parent == scene || scene == Node)
            return;
        scene.AddChild(_dim).Node.DrawnAt(Layer.Guide - 1);
    }

    private static Bounds CanvasBoundsOf(Node mark)
    {
        var (center, half) = (mark.Rect.Offset, new Vector2(mark.Rect.Width ?? 0, mark.Rect.Height ?? 0) / 2);
        return new Bounds(center - half, center + half);
    }

    private Bounds ToWorld(Bounds canvas) => new(WorldPointOf(canvas.Min), WorldPointOf(canvas.Max));

    /// <summary>A highlight around a hero's square, wherever the match has drawn it.</summary>
    private void CreateHighlightAt(UnitSquare square) =>
        CreateHighlight(new(CanvasPointOf(square.Node.Position), SquareHighlightSize));

    /// <summary>A world point in the overlay's units, from the canvas's centre.</summary>
    private Vector2 CanvasPointOf(Vector2 world) => _canvas.ToLocal(world) - _canvas.ToLocal(_canvas.Position);

    private Vector2 WorldPointOf(Vector2 canvas) => _canvas.ToWorld(canvas + _canvas.ToLocal(_canvas.Position));

    private void SetupTextBubbles(PVPTutorialStep step)
    {
        foreach (var bubble in step.TextBubbles)
            _marks.AddChild(new TutorialTextBubble()).Setup(bubble);
    }

    private void SetupArrow(PVPTutorialStep step)
    {
        _arrow.Active = step.HasArrow;
        if (step.ArrowPos is not { } place)
            return;
        _arrow.Rect.Offset = place;
        _arrowPicture.Scale = new Vector2(step.ArrowFlip ? -1 : 1, 1);
        _arrowAnimator.Play(PointLeft);
    }

    private void SetupHand(PVPTutorialStep step)
    {
        _hand.Active = step.HasHand;
        if (!step.HasHand || step.Highlight is not { } main)
            return;
        _hand.Rect.Offset = main.Center;
        _handAnimator.Play(step.ContinueTextKey == ContinueKey.Merge ? Blank : Tap);
    }

    private IEnumerator AnimateHand(UnitSquare from, UnitSquare to)
    {
        yield return null;
        CreateHighlightAt(from);
        CreateHighlightAt(to);
        UpdateDim();
        _handAnimator.Play(Blank);
        while (true)
        {
            var (start, end) = (CanvasPointOf(from.Node.Position), CanvasPointOf(to.Node.Position));
            _hand.Active = true;
            _hand.Rect.Offset = start;
            yield return Wait.Seconds(0.5f);
            for (var elapsed = 0f; Vector2.DistanceSquared(_hand.Rect.Offset, end) >= 1e-10f; )
            {
                elapsed += Time.Delta;
                _hand.Rect.Offset = Vector2.Lerp(start, end, Math.Clamp(elapsed * 2, 0, 1));
                yield return null;
            }
            yield return Wait.Seconds(0.2f);
        }
    }
}

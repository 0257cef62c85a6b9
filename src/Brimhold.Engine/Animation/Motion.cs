using System.Collections;

namespace Brimhold.Engine;

/// <summary>
/// Eased changes of a node, as routine steps. Each starts from where the node is when the step begins, and ends exactly
/// at its goal; yield several at once with <see cref="Wait.All"/>.
/// </summary>
public static class Motion
{
    public static IEnumerator Fade(Node node, float alpha, float seconds, Ease ease = Ease.Linear)
    {
        var from = node.Alpha;
        yield return Tween.Over(seconds, ease, t => node.Alpha = float.Lerp(from, alpha, t));
    }

    public static IEnumerator ScaleTo(Node node, float scale, float seconds, Ease ease = Ease.Out) =>
        ScaleTo(node, new Vector2(scale), seconds, ease);

    public static IEnumerator ScaleTo(Node node, Vector2 scale, float seconds, Ease ease = Ease.Out)
    {
        var from = node.Scale;
        yield return Tween.Over(seconds, ease, t => node.Scale = Vector2.Lerp(from, scale, t));
    }

    /// <summary>To a local position, which for a laid-out node is an offset from its place.</summary>
    public static IEnumerator MoveTo(Node node, Vector2 localPosition, float seconds, Ease ease = Ease.InOut)
    {
        var from = node.LocalPosition;
        yield return Tween.Over(seconds, ease, t => node.LocalPosition = Vector2.Lerp(from, localPosition, t));
    }

    /// <summary>
    /// Into the target, wherever it goes meanwhile, in world space. It stops where it is if the target goes away.
    /// </summary>
    public static IEnumerator FlyTo(Node item, Node target, float seconds, Ease ease = Ease.In)
    {
        var from = item.Position;
        for (var elapsed = 0f; elapsed < seconds && target.Exists(); elapsed += Time.Delta)
        {
            item.Position = Vector2.Lerp(from, target.Position, ease.Apply(elapsed / seconds));
            yield return null;
        }
        if (target.Exists())
            item.Position = target.Position;
    }
}

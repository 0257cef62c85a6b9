namespace Brimhold.Engine;

/// <summary>Content with a size of its own, such as text.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

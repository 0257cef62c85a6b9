namespace Brimhold.Tests;

public sealed class TransformTests
{
    // The inverse of the world matrix is the reference, float for float, over chains of moved nodes of every size and
    // some that are turned or scaled.
    [Fact]
    public void A_world_point_comes_to_the_same_floats_as_through_the_inverse_of_the_world_matrix()
    {
        var rng = new Random(7);
        for (var trial = 0; trial < 5000; trial++)
        {
            var leaf = new Node { LocalPosition = Point() };
            var top = leaf;
            for (var depth = rng.Next(0, 7); depth > 0; depth--)
            {
                var parent = new Node { LocalPosition = Point() };
                if (rng.Next(12) == 0)
                    parent.Rotation = 90;
                if (rng.Next(12) == 0)
                    parent.Scale = new Vector2(2, 0.5f);
                parent.Add(top);
                top = parent;
            }

            var world = Point();
            Matrix3x2.Invert(leaf.WorldMatrix, out var inverse);
            Assert.Equal(Vector2.Transform(world, inverse), leaf.ToLocal(world));
        }

        Vector2 Point() => new(Coordinate(), Coordinate());

        float Coordinate() => (float)(rng.NextDouble() - 0.5) * MathF.Pow(10, rng.Next(-3, 5));
    }
}

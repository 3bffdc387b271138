/*
 * Checks the ways to reach single components of the vector and matrix types: swizzle properties,
 * indexers, the debugger proxy and Shuffle. Shape supplies the types to visit, Samples fills them
 * with values, and reflection reads or writes the member under test. Elements flattens a value
 * into its components, which are compared with an expectation worked out from names or indices.
 * Vectors and matrices are handled as boxed objects in the reflective tests, so a write through
 * reflection changes the same box that is inspected afterwards.
 */
using System.Reflection;

namespace Torvane.Mathematics.Tests;

public class AccessTests
{
    private readonly Samples _samples = new();

    /// <summary>
    /// A readable swizzle is a name of two to four letters, so length 2 has 4 + 8 + 16 = 28. A
    /// writable one repeats no letter, so length 3 has 6 + 6 = 12 and length 4 has 12 + 24 + 24 =
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(2, 28, 2)]
    [InlineData(3, 117, 12)]
    [InlineData(4, 336, 60)]
    public void Swizzles_read_and_write_the_components_that_they_name(int length, int readable, int writable)
    {
        foreach (var shape in Shape.Vectors.Where(shape => shape.Rows == length))
        {
            var swizzles = shape.Type.GetProperties().Where(property => property.Name != "Item").ToArray();
            Assert.Equal((readable, writable), (swizzles.Length, swizzles.Count(swizzle => swizzle.CanWrite)));

            foreach (var swizzle in swizzles.SelectMany(swizzle => Enumerable.Repeat(swizzle, 4)))
            {
                int[] named = [.. swizzle.Name.Select(letter => "xyzw".IndexOf(letter))];
                object vector = _samples.Of(shape.Type), value = _samples.Of(swizzle.PropertyType);
                // This copy has to be taken before SetValue, which alters the boxed vector in
                // place.
                object[] before = Elements.Of(vector);

                Elements.AssertAre(named.Select(i => before[i]), swizzle.GetValue(vector), swizzle);
                if (!swizzle.CanWrite)
                    continue;

                swizzle.SetValue(vector, value);
                // A named component takes the value at its position in the name and the others
                // keep the old one. For zx, named is [2, 0], so x gets value 1, z gets value 0 and
                // y stays.
                var after = before.Select((old, i) => named.Contains(i) ? value.At(named.IndexOf(i)) : old);
                Elements.AssertAre(after, vector, swizzle);
            }
        }
    }

    [Fact]
    public void An_indexer_reaches_each_field_and_nothing_beyond()
    {
        foreach (var shape in Shape.All)
        {
            var (indexer, fields) = (shape.Type.GetProperty("Item")!, Elements.Fields(shape.Type));
            object value = _samples.Of(shape.Type);
            Assert.Equal(shape.Columns == 1, indexer.CanWrite);

            foreach (var (i, field) in fields.Index())
            {
                if (indexer.CanWrite)
                    indexer.SetValue(value, _samples.Of(field.FieldType), [i]);
                Elements.AssertAre(Elements.Of(field.GetValue(value)!), indexer.GetValue(value, [i]), indexer);
            }

            // Without DoNotWrapExceptions reflection would throw a TargetInvocationException, and
            // the exact type check would fail.
            Assert.All([-1, fields.Length], i => Assert.Throws<IndexOutOfRangeException>(() =>
                indexer.GetValue(value, BindingFlags.DoNotWrapExceptions, null, [i], null)));
        }
    }

    [Fact]
    public void Writing_through_indexers_changes_the_matrix_itself()
    {
        // The constructor takes rows but the indexer selects a column: index 0 is (1, 4), and
        // [2][1] is the 6 in the second row. Both writes reach the matrix only because the indexer
        // returns a reference.
        var matrix = new Int2x3(1, 2, 3, 4, 5, 6);

        matrix[0] = new Int2(9, 8);
        matrix[2][1] = 7;

        Assert.Equal(new Int2x3(9, 2, 3, 8, 5, 7), matrix);
        Assert.Throws<IndexOutOfRangeException>(() => matrix[0][2] = 0);
    }

    [Fact]
    public void The_debugger_sees_the_components_under_lower_case_names()
    {
        foreach (var shape in Shape.Vectors)
        {
            var (proxy, vector) = (shape.Type.GetNestedType("DebuggerProxy", BindingFlags.NonPublic)!, _samples.Of(shape.Type));

            Assert.Equal("xyzw"[..shape.Rows], string.Concat(Elements.Fields(proxy).Select(field => field.Name)));
            Elements.AssertAre(Elements.Of(vector), Activator.CreateInstance(proxy, vector), proxy);
        }
    }

    [Fact]
    public void A_shuffle_picks_from_both_operands_and_names_the_first_selector_that_it_cannot_serve()
    {
        Assert.Equal(12 * 4, Reflection.Overloads("Shuffle").Count());
        foreach (var shuffle in Reflection.Overloads("Shuffle").SelectMany(method => Enumerable.Repeat(method, 100)))
        {
            var shape = Shape.Of(shuffle.ParameterTypes()[0])!;
            object[] operands = [_samples.Of(shape.Type), _samples.Of(shape.Type)];
            // Selector s means component s % 4 of operand s / 4, so 6 is z of the second operand,
            // which a two-component vector lacks. The value 8 lies beyond both operands.
            var selectors = shuffle.GetParameters()[2..].Select(_ => (Math.ShuffleComponent)_samples.Below(9)).ToArray();
            object[] arguments = [.. operands, .. selectors];

            if (selectors.Where(selector => (int)selector >= 8 || (int)selector % 4 >= shape.Rows).ToArray() is [var invalid, ..])
            {
                // The Float4 overloads leave the selector out of their message.
                string message = "Invalid shuffle component" + (shape.Type == typeof(Float4) ? "" : $": {invalid}");
                Assert.Equal(message, Assert.Throws<ArgumentException>(() => shuffle.Call(arguments)).Message);
            }
            else
            {
                Elements.AssertAre(selectors.Select(s => operands[(int)s / 4].At((int)s % 4)), shuffle.Call(arguments), shuffle);
            }
        }
    }
}

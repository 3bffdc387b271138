/*
 * Checks hashing, equality and text output for the vector and matrix types as well as Quaternion
 * and RigidTransform. Fixed hash values are compared first with Hash and HashWide, and GetHashCode
 * is then tied to Hash. Equality is probed by changing one element at a time with WithOneAt. Text
 * is compared with strings assembled from the elements' own formatting, using a comma as decimal
 * separator so that an ignored culture shows up.
 */
using System.Globalization;

namespace Torvane.Mathematics.Tests;

public class IdentityTests
{
    private readonly Samples _samples = new();

    /// <summary>
    /// Each row holds a value, its Hash and the components of its HashWide, of which there are as
    /// many as the value has rows, or four for the two rotation types. These are literal
    /// expectations, so any change to the hash arithmetic breaks them.
    /// </summary>
    public static TheoryData<object, uint, uint[]> Hashes => new()
    {
        { new Bool2(true, false), 0x57C8E9B2, [0x6E2BF6A9, 0x6D2523B1] },
        { new Bool2x2(false), 0xBDA8518C, [0x562317B6, 0x52D2D040] },
        { new Int2(1, 2), 0x340B1848, [0x212AF6DE, 0xCEA2EAD5] },
        { new Int2x2(1, 2, 3, 4), 0x8CFBE349, [0x60D7B40C, 0x6451A864] },
        { Int3x3.identity, 0x3D24884C, [0x4CBC3AF8, 0x19E29EF4, 0x4831FD72] },
        { Int4x4.identity, 0x3996F2AB, [0x436C6FAC, 0xD2BD092C, 0x5CA97726, 0x0FAF7480] },
        { UInt2x2.identity, 0x1C2BC053, [0x41425CDC, 0x0FAF7480] },
        { UInt3x3.identity, 0x19D41C2A, [0x2050579A, 0x1B754E4E, 0x4FCF42D4] },
        { UInt4x4.identity, 0x6959430B, [0x9359F192, 0x58C7F1C0, 0x03240920, 0x48F6A28C] },
        { F(1, 2), 0x1A5D5341, [0xD103C801, 0x8583C801] },
        { F(1, 2, 3), 0x199513F9, [0x494A387D, 0x2FCA387D, 0x098A387D] },
        { F(-0f, 0, 0, 0), 0x2F836EE1, [0x28977779, 0xA8977779, 0xA8977779, 0xA8977779] },
        { (Float2X2)new Int2x2(1, 2, 3, 4), 0xCB2EBA1D, [0xE5705AF1, 0xDFB05AF1] },
        { (Float2x3)new Int2x3(1, 2, 3, 4, 5, 6), 0xD169A683, [0x132590E5, 0x2E0590E5] },
        { (Float2x4)new Int2x4(1, 2, 3, 4, 5, 6, 7, 8), 0x941DB57B, [0x9310D005, 0x0710D005] },
        { (Float3x2)new Int3x2(1, 2, 3, 4, 5, 6), 0x1683C699, [0xB6A58E5B, 0xCFE58E5B, 0x31858E5B] },
        { Float3X3.identity, 0x36493C25, [0x265969ED, 0xA45969ED, 0x595969ED] },
        { new Float3x4(1), 0x3221E6AD, [0x4C258E5B, 0xA5258E5B, 0xBA258E5B] },
        { Float4X4.zero, 0x52F7230F, [0x9C8A2F05, 0x9C8A2F05, 0x9C8A2F05, 0x9C8A2F05] },
        { Quaternion.Identity, 0x47036EE1, [0xA8977779, 0xA8977779, 0xA8977779, 0xF9177779] },
        { RigidTransform.Identity, 0x49FFB9D4, [0x189AD918, 0x189AD918, 0x189AD918, 0x691AD918] },
    };

    /// <summary>
    /// Shape.All covers vectors and matrices only, so the two rotation types are added by hand.
    /// </summary>
    private static Type[] Types => [.. Shape.All.Select(shape => shape.Type), typeof(Quaternion), typeof(RigidTransform)];

    /// <summary>
    /// The rows carry library structs as objects, so xUnit is told not to enumerate them as
    /// separate cases during discovery.
    /// </summary>
    [Theory, MemberData(nameof(Hashes), DisableDiscoveryEnumeration = true)]
    public void The_hashes_have_their_agreed_values(object value, uint hash, uint[] wide)
    {
        Assert.Equal(hash, Reflection.Overload("Hash", value.GetType())!.Call(value));
        Elements.AssertAre(wide.Cast<object>(), Reflection.Overload("HashWide", value.GetType())!.Call(value), value);
    }

    [Fact]
    public void The_hash_code_is_the_hash() => Assert.All(Types.Select(_samples.Of), value =>
        Assert.Equal(Reflection.Overload("Hash", value.GetType())!.Call(value), (uint)value.GetHashCode()));

    [Fact]
    public void Equals_looks_at_every_element_and_throws_for_anything_but_its_own_type()
    {
        foreach (var type in Types)
        {
            object zero = Activator.CreateInstance(type)!;

            Assert.True(zero.Equals(Activator.CreateInstance(type)));
            // Setting one element at a time proves that none is skipped; a single differing value
            // would prove it for just one position.
            Assert.All(Enumerable.Range(0, Elements.Of(zero).Length),
                i => Assert.False(zero.Equals(WithOneAt(type, i)), type.Name));
            // These are the exceptions of a plain unboxing cast: null gives the first, and a boxed
            // int of the wrong type the second.
            Assert.Throws<NullReferenceException>(() => zero.Equals(null));
            Assert.Throws<InvalidCastException>(() => zero.Equals(0));
        }
    }

    [Fact]
    public void Floats_equal_across_the_sign_of_zero_and_never_with_a_NaN()
    {
        // Negating the zero matrix yields negative zeros, whose bits differ, so this rules out a
        // bitwise comparison.
        Assert.True((-Float4X4.zero).Equals(Float4X4.zero));
        Assert.False(new Float2x3(F(NaN)).Equals(new Float2x3(F(NaN))));
    }

    [Fact]
    public void Text_lists_the_elements_row_by_row()
    {
        var culture = new NumberFormatInfo { NumberDecimalSeparator = "," };
        foreach (var shape in Shape.All)
        {
            object value = _samples.Of(shape.Type);

            Assert.Equal(Expected(element => element.ToString()), value.ToString());
            Assert.Equal(shape.Family != "Bool", value is IFormattable);
            if (value is IFormattable number)
                Assert.Equal(Expected(e => ((IFormattable)e).ToString("F1", culture)), number.ToString("F1", culture));

            string Expected(Func<object, string?> text)
            {
                // Elements are listed by row although they are stored by column, and only Float
                // elements carry the f suffix.
                var texts = shape.ByRow(value).Select(element => text(element) + (shape.Family == "Float" ? "f" : ""));
                // A vector has one column, so chunking by columns would put each component in its
                // own row; it is chunked by its length instead. Rows are parted by a comma and two
                // spaces, components by a comma and one.
                var rows = texts.Chunk(shape.Columns == 1 ? shape.Rows : shape.Columns).Select(row => string.Join(", ", row));
                return $"{shape.PlainName}({string.Join(",  ", rows)})";
            }
        }

        Assert.Equal("Float2x2(1f, 0f,  0f, 1f)", Float2X2.identity.ToString());
        Assert.Equal("quaternion(0,0f, 0,0f, 0,0f, 1,0f)", Quaternion.Identity.ToString("F1", culture));
        Assert.Equal("RigidTransform((0f, 0f, 0f, 1f),  (1f, 2f, 3f))", RigidTransform.Translate(F(1, 2, 3)).ToString());
    }

    [Fact]
    public void Rotations_list_their_components_in_the_current_culture_or_the_given_one()
    {
        // Changing the current culture shows where the separator comes from: no provider or a null
        // one gives a comma, while the explicit invariant culture gives a point.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var rotation = new Quaternion(F(0.5f), F(-1.2f), F(NaN), F(2));
        var rigid = new RigidTransform(rotation, F(1.5f, -0f, 3));

        Assert.Equal("quaternion(0,5f, -1,2f, NaNf, 2f)", rotation.ToString());
        Assert.Equal("quaternion(0.50f, -1.20f, NaNf, 2.00f)", rotation.ToString("F2", CultureInfo.InvariantCulture));
        Assert.Equal("RigidTransform((0,5f, -1,2f, NaNf, 2f),  (1,5f, -0f, 3f))", rigid.ToString());
        Assert.Equal("RigidTransform((0,5f, -1,2f, NaNf, 2,0f),  (1,5f, -0,0f, 3,0f))", rigid.ToString("F1", null));
    }

    /// <summary>
    /// Builds a value whose elements are all default except the one at the index, which is 1.
    /// </summary>
    private static object WithOneAt(Type type, int index)
    {
        return Make(type);

        // The captured index drops by one at each leaf, across nested columns too, and the leaf
        // that finds it at 0 becomes 1. For index 1 of a Float2, x sees 1 and stays 0, then y sees
        // 0 and becomes 1. This relies on Build visiting fields in element order. SoftFloat has
        // its own case because ChangeType converts only to the built-in types here.
        object Make(Type part) => Elements.Fields(part).Length > 0 ? Elements.Build(part, Make)
            : index-- != 0 ? Activator.CreateInstance(part)!
            : part == typeof(SoftFloat) ? SoftFloat.One
            : Convert.ChangeType(1, part);
    }
}

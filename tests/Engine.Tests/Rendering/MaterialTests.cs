/*
 * Checks that a material stores floats, vectors, colours and textures under exact names, and that
 * its main texture is one of those named values. Copies must hold values of their own while
 * sharing the texture object. The last test runs Churn twice, once to warm up and once measured,
 * to show that overwriting values already held costs no memory.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Named_values_read_back_what_was_set_and_the_fallback_otherwise()
    {
        var material = new Material("Shield", Color.White);
        var texture = new Texture("Sky", 2, 1);

        material.SetFloat("_HitTime", 500f);
        material.SetVector("_HitPosition", new Vector4(1, 2, 3, 0));
        material.SetColor("_Tint", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        material.SetTexture("_Tex", texture);

        Assert.Equal(500f, material.GetFloat("_HitTime"));
        Assert.Equal(new Vector4(1, 2, 3, 0), material.GetVector("_HitPosition"));
        // The fallback differs from the stored colour, so an answer of black would show that the
        // name was not found.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), material.GetColor("_Tint", Color.Black));
        Assert.Same(texture, material.GetTexture("_Tex"));

        Assert.Equal(0.4f, material.GetFloat("_Exposure", 0.4f));
        Assert.Equal(Vector4.One, material.GetVector("_Missing", Vector4.One));
        Assert.Equal(Color.Red, material.GetColor("_Missing", Color.Red));
        // No fallback is passed for a texture, and a missing one reads as null.
        Assert.Null(material.GetTexture("_MainTex"));
        // Names are exact: a shader's "_hittime" is another value.
        Assert.Equal(-1f, material.GetFloat("_hittime", -1f));
    }

    [Fact]
    public void The_main_texture_is_the_texture_named_MainTex_and_null_takes_it_away()
    {
        var material = new Material("Sign", Color.White);
        var texture = Textures.Checker(Color.Red, Color.White);

        material.MainTexture = texture;
        Assert.Same(texture, material.GetTexture("_MainTex"));

        // The first half sets the property and reads the name; this half goes the other way, so
        // both must reach the same entry.
        material.SetTexture("_MainTex", null);
        Assert.Null(material.MainTexture);
        // Scale one and offset zero hold without being set, which maps the texture just once.
        Assert.Equal(Vector2.One, material.MainTextureScale);
        Assert.Equal(Vector2.Zero, material.MainTextureOffset);
    }

    [Fact]
    public void A_copy_keeps_every_value_and_changes_on_its_own()
    {
        var texture = Textures.Gradient(Color.Black, Color.White);
        var original = new Material("Water", Color.Blue)
        {
            Shader = HitFlash.ShaderName,
            Unlit = true,
            Transparent = true,
            Additive = true,
            MainTexture = texture,
            MainTextureOffset = new Vector2(0.5f, 0.25f),
            MainTextureScale = new Vector2(2, 3),
        };
        original.SetFloat("_Speed", 2f);
        original.SetVector("_Wave", Vector4.UnitX);

        var copy = original.Copy();
        // These changes come after the copy is made, and the checks on the original below fail if
        // the two share their storage.
        copy.SetFloat("_Speed", 9f);
        copy.MainTextureOffset = Vector2.One;

        Assert.Equal("Water", copy.Name);
        Assert.Equal(Color.Blue, copy.Color);
        Assert.True(copy.Unlit && copy.Transparent && copy.Additive);
        Assert.Equal(HitFlash.ShaderName, copy.Shader);
        Assert.Same(texture, copy.MainTexture);
        Assert.Equal(new Vector2(2, 3), copy.MainTextureScale);
        Assert.Equal(Vector4.UnitX, copy.GetVector("_Wave"));
        Assert.Equal(2f, original.GetFloat("_Speed"));
        Assert.Equal(new Vector2(0.5f, 0.25f), original.MainTextureOffset);
        // Passing a name replaces just the name; without one the copy keeps the old name, as
        // checked above.
        Assert.Equal("Water (2)", original.Copy("Water (2)").Name);
    }

    [Fact]
    public void Changing_values_it_already_holds_allocates_nothing()
    {
        var material = new Material("Shield", Color.White);
        var texture = new Texture("Panorama", 1, 1);
        // Each name gets its entry before the measurement, so that the loop overwrites entries and
        // adds none.
        material.SetFloat("_HitTime", 0f);
        material.SetVector("_HitPosition", Vector4.Zero);
        material.SetTexture("_Tex", texture);
        var sum = 0f;
        // This first pass takes the costs of a first run, such as compiling the methods, out of
        // the measured one.
        Churn(material, texture, ref sum);

        // The counter covers the current thread alone, so tests running beside this one do not
        // disturb it, but Churn must stay on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn(material, texture, ref sum);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(sum > 0f);
    }

    private static void Churn(Material material, Texture texture, ref float sum)
    {
        for (var i = 0; i < 1000; i++)
        {
            material.SetFloat("_HitTime", i);
            material.SetVector("_HitPosition", new Vector4(i, 0, 0, 0));
            material.SetTexture("_Tex", texture);
            material.MainTextureOffset = new Vector2(i * 0.01f, 0);
            // Using what was read keeps the reads in the measured work. One call adds 2 × 499,500
            // for the two numbers and 1,000 for the widths, 1,000,000 in all.
            sum += material.GetFloat("_HitTime") + material.GetVector("_HitPosition").X + material.GetTexture("_Tex")!.Width;
        }
    }
}

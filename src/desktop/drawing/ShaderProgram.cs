/*
 * Compiles a vertex and a fragment shader into one program and sets its uniforms by name. The
 * setters act on whichever program is in use, so Use must come before them; it returns the program
 * to allow chaining. Each setter ends in LocationOf, which asks the driver for a name once and
 * then remembers the answer.
 */
using System.Text;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>A linked pair of shaders, whose values are set by name while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        fixed (byte* vertex = Terminated(vertexSource), fragment = Terminated(fragmentSource))
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // A failed build can come back as 0 or as the library's default shader, so both count as
        // refusal.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new StartupException("the graphics driver refused a shader.");
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(id);
        return this;
    }

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Sets a <c>vec3</c> to a colour without its alpha.</summary>
    public void Set(string name, Runtime.Color value) => Set(name, value.ToVector().AsVector3());

    /// <summary>The shader must multiply as the runtime does, with the vector on the left.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), value);

    /// <summary>
    /// The sampler is given the slot number, not the texture's id. Slot 0 is made active again so
    /// that later code which binds a texture without choosing a slot does not replace this one.
    /// </summary>
    public void SetTexture(string name, uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    /// <summary>Sets what <c>clip.glsl</c> and <c>fog.glsl</c> need.</summary>
    public void SetView(Matrix4x4 worldToClip, Vector3 eye, Fog fog)
    {
        // Keeps the divisions below finite when the fog starts and ends at the same distance.
        var depth = MathF.Max(fog.End - fog.Start, 1e-3f);
        Set("worldToClip", worldToClip);
        Set("eye", eye);
        Set("fogColor", fog.Color);
        // The disabled case must stay first, as such a fog still has a mode. Linear fog is stored
        // as slope and offset: from 10 to 60 they are 0.02 and -0.2, which make 0 at distance 10
        // and 1 at 60. The other modes put their density in a component of their own.
        Set("fogShape", fog switch
        {
            { Enabled: false } => Vector4.Zero,
            { Mode: FogMode.Linear } => new Vector4(1 / depth, -fog.Start / depth, 0, 0),
            { Mode: FogMode.Exponential } => new Vector4(0, 0, fog.Density, 0),
            _ => new Vector4(0, 0, 0, fog.Density),
        });
    }

    /// <summary>A text as C expects it.</summary>
    public static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(LocationOf(name), value, (int)type, 1);

    private int LocationOf(string name)
    {
        // A name that the program does not use gets location -1, which is remembered too. OpenGL
        // ignores values set there, so callers may set a uniform that some variants lack.
        if (locations.TryGetValue(name, out var location))
            return location;

        fixed (byte* text = Terminated(name))
            return locations[name] = Rlgl.GetLocationUniform(id, (sbyte*)text);
    }
}

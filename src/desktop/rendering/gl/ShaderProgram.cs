using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>A linked shader. A uniform named with a leading underscore is a material property; its initialiser is the default.</summary>
internal sealed unsafe class ShaderProgram
{
    private const string ScaleOffsetSuffix = "ScaleOffset";

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<(string Name, int Location, UniformType Type, Vector4 Default)> _values = [];
    private readonly List<(string Name, int ScaleOffsetLocation)> _textures = [];

    public ShaderProgram(Gpu gpu, uint handle)
    {
        (_gpu, _gl, _handle) = (gpu, gpu.Gl, handle);
        Use();
        for (var index = 0u; index < _gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            if (_gl.GetActiveUniform(handle, index, out _, out var type) is ['_', ..] name)
                AddProperty(name, type);
        }

        _gl.Uniform1(Location("uShadowMap"), ShadowMap.Unit);
        if (_gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            _gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void SetSampler(string uniform, int unit) => _gl.Uniform1(Location(uniform), unit);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Location(uniform), value);

    public void Set(string uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Location(uniform), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>Sets every property, to the material's value or else to its default.</summary>
    public void Apply(Material material)
    {
        foreach (var (name, location, type, fallback) in _values)
            SetValue(location, type, material.TryGetVector(name, out var value) ? value : fallback);

        for (var unit = 0; unit < _textures.Count; unit++)
        {
            var (texture, scale, offset) = material.GetTextureBinding(_textures[unit].Name);
            _gpu.Bind(texture, unit);
            _gl.Uniform4(_textures[unit].ScaleOffsetLocation, scale.X, scale.Y, offset.X, offset.Y);
        }
    }

    private int Location(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private void AddProperty(string name, UniformType type)
    {
        if (type == UniformType.Sampler2D)
        {
            _gl.Uniform1(Location(name), _textures.Count);
            _textures.Add((name, Location(name + ScaleOffsetSuffix)));
            return;
        }

        var initial = Vector4.Zero;
        _gl.GetUniform(_handle, Location(name), (float*)&initial);
        _values.Add((name, Location(name), type, initial));
    }

    private void SetValue(int location, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            _gl.Uniform1(location, value.X);
        else if (type == UniformType.FloatVec2)
            _gl.Uniform2(location, value.AsVector2());
        else if (type == UniformType.FloatVec3)
            _gl.Uniform3(location, value.AsVector3());
        else
            _gl.Uniform4(location, value);
    }
}

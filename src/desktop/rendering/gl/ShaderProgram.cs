using System.Runtime.InteropServices;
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

    // What the program's uniforms hold now. A program keeps its uniforms from one use to the next, and most draws in a row set the same
    // values, which a software renderer takes as long to be told again as a new one.
    private readonly List<Vector4> _valuesHeld = [];
    private readonly List<Vector4> _scaleOffsetsHeld = [];
    private readonly Dictionary<string, Matrix4x4> _matricesHeld = [];

    public ShaderProgram(Gpu gpu, uint handle)
    {
        (_gpu, _gl, _handle) = (gpu, gpu.Gl, handle);
        Use();
        for (var index = 0u; index < _gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            if (_gl.GetActiveUniform(handle, index, out _, out var type) is ['_', ..] name)
                AddProperty(name, type);
        }

        // A texture's scale and offset is set from its binding, after the values, and would have overwritten a value of that name.
        _values.RemoveAll(value => _textures.Exists(texture => texture.ScaleOffsetLocation == value.Location));
        _valuesHeld.AddRange(_values.Select(value => value.Default));

        _gl.Uniform1(Location("uShadowMap"), ShadowMap.Unit);
        if (_gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            _gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void SetSampler(string uniform, int unit) => _gl.Uniform1(Location(uniform), unit);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Location(uniform), value);

    public void Set(string uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // The first of an array is held too, so that a single matrix after the array is told apart from it.
        if (!matrices.IsEmpty)
        {
            ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(_matricesHeld, uniform, out var isKnown);
            if (matrices.Length == 1 && isKnown && held == matrices[0])
                return;
            held = matrices[0];
        }

        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Location(uniform), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>Sets every property, to the material's value or else to its default.</summary>
    public void Apply(Material material)
    {
        for (var index = 0; index < _values.Count; index++)
        {
            var (name, location, type, fallback) = _values[index];
            var value = material.TryGetVector(name, out var set) ? set : fallback;
            if (value == _valuesHeld[index])
                continue;

            SetValue(location, type, value);
            _valuesHeld[index] = value;
        }

        for (var unit = 0; unit < _textures.Count; unit++)
        {
            var (texture, scale, offset) = material.GetTextureBinding(_textures[unit].Name);
            _gpu.Bind(texture, unit);
            var scaleOffset = new Vector4(scale, offset.X, offset.Y);
            if (scaleOffset == _scaleOffsetsHeld[unit])
                continue;

            _gl.Uniform4(_textures[unit].ScaleOffsetLocation, scaleOffset);
            _scaleOffsetsHeld[unit] = scaleOffset;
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

            // Not known until it is first set: a shader that does not read it has no such uniform to ask.
            _scaleOffsetsHeld.Add(new Vector4(float.NaN));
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

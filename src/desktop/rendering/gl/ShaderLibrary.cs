using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>What a draw needs of a shader beyond its material's keywords. Each is defined as a macro, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    Shadowed = 4,
    Textured = 8,

    /// <summary>The material gives the colours of its toon bands itself.</summary>
    Banded = 16,
}

/// <summary>
/// Compiles the embedded <c>.glsl</c> files on first use. One file holds both stages, told apart by the macro <c>VERTEX</c>, and may
/// <c>#include "another.glsl"</c>.
/// </summary>
internal sealed partial class ShaderLibrary(Gpu gpu)
{
    private readonly GL _gl = gpu.Gl;
    private readonly Dictionary<(string Name, string Keywords, ShaderFeatures Features), ShaderProgram?> _programs = [];

    [GeneratedRegex("""^#include "(.+)"\s*$""", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    /// <summary>Null for a shader that is missing or does not compile, which is logged once as an error.</summary>
    public ShaderProgram? Find(string name, string keywords = "", ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((name, keywords, features), out var program))
            _programs[(name, keywords, features)] = program = TryBuild(name, Defines(keywords, features));
        return program;
    }

    private static string Defines(string keywords, ShaderFeatures features) => string.Concat(Enum.GetValues<ShaderFeatures>()
        .Where(feature => (features & feature) != 0)
        .Select(feature => feature.ToString().ToUpperInvariant())
        .Concat(keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Append($"MAX_BONES {SkinnedMeshRenderer.MaxBones}")
        .Select(macro => $"#define {macro}\n"));

    private static string Read(string file, HashSet<string> included)
    {
        if (!included.Add(file))
            return "";

        var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(stream ?? throw new InvalidDataException($"There is no file \"{file}\"."));
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value, included));
    }

    private ShaderProgram? TryBuild(string name, string defines)
    {
        var program = _gl.CreateProgram();
        try
        {
            var source = defines + Read($"{name}.glsl", []);
            Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
            Attach(program, ShaderType.FragmentShader, "#define VARYING in\n" + source);
            _gl.LinkProgram(program);
            if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                throw new InvalidDataException(_gl.GetProgramInfoLog(program));

            return new ShaderProgram(gpu, gpu.Track(program));
        }
        catch (InvalidDataException failure)
        {
            _gl.DeleteProgram(program);
            Log.Error($"The shader \"{name}\" does not compile: {failure.Message}");
            return null;
        }
    }

    private void Attach(uint program, ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(program, shader);

        // It lives on for as long as the program it is attached to.
        _gl.DeleteShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(_gl.GetShaderInfoLog(shader));
    }
}

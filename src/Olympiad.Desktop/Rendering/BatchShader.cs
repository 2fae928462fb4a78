using System.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// raylib's default 2D shader with a sampler per texture slot, each vertex choosing its slot, so a draw call can mix
/// sprites and font atlases. Every texture keeps its own filtering, as it would be drawn alone. A software rasteriser
/// pays for every sampler of the shader on every pixel, so there is a shader for each number of slots a draw uses.
/// </summary>
internal sealed class BatchShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec2 vertexSampling;
        layout(location = 3) in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out int fragSlot;
        flat out int fragChannel;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragSlot = int(vertexSampling.x + 0.5);
            fragChannel = int(vertexSampling.y + 0.5);
            gl_Position = mvp*vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Attribute locations, the same in every variant, so one vertex layout serves them all.</summary>
    public const uint PositionAttribute = 0;
    public const uint TexCoordAttribute = 1;
    public const uint SamplingAttribute = 2;
    public const uint ColorAttribute = 3;

    private readonly Shader _shader;

    private BatchShader(Shader shader, int slots)
    {
        _shader = shader;
        Mvp = Raylib.GetShaderLocation(shader, "mvp");
        for (int slot = 0; slot < slots; slot++)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, SamplerName(slot)), slot, ShaderUniformDataType.Sampler2D);
        }
    }

    public uint Id => _shader.Id;

    public int Mvp { get; }

    /// <summary>Compiles the shader for a number of slots; needs the window's graphics context.</summary>
    public static BatchShader Load(int slots)
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode(slots));
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("The graphics driver could not compile the 2D batch shader (OpenGL 3.3 is needed).");
        }
        return new BatchShader(shader, slots);
    }

    private static string SamplerName(int slot) => FormattableString.Invariant($"slot{slot}");

    private static string FragmentCode(int slots)
    {
        var code = new StringBuilder("#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nflat in int fragSlot;\nflat in int fragChannel;\nout vec4 finalColor;\n");
        for (int slot = 0; slot < slots; slot++)
        {
            code.Append(FormattableString.Invariant($"uniform sampler2D {SamplerName(slot)};\n"));
        }
        code.Append("void main()\n{\n    vec4 texel;\n");
        for (int slot = 0; slot < slots; slot++)
        {
            string condition = slot == slots - 1 ? "" : FormattableString.Invariant($"if (fragSlot == {slot}) ");
            string otherwise = slot == 0 ? "" : "else ";
            code.Append(FormattableString.Invariant($"    {otherwise}{condition}texel = texture({SamplerName(slot)}, fragTexCoord);\n"));
        }
        code.Append(FormattableString.Invariant($"    if (fragChannel == {(int)TexelChannel.WhiteFromRed}) texel = vec4(1.0, 1.0, 1.0, texel.r);\n"));
        code.Append(FormattableString.Invariant($"    else if (fragChannel == {(int)TexelChannel.WhiteFromAlpha}) texel = vec4(1.0, 1.0, 1.0, texel.a);\n"));
        // Multiplied in the same order as raylib's own shader, whose diffuse colour is white for 2D drawing.
        code.Append("    finalColor = texel*fragColor;\n}\n");
        return code.ToString();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}

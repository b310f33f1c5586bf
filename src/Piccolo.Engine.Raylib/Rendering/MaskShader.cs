using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The shader for masked items: the item's colour times the alpha of the mask picture at the
/// same point. Each fragment finds its place in the mask quad through the quad's inverse
/// transform (screen pixels to the unit square), so the mask can be moved, turned and scaled.
/// The mask texture stays bound on unit 1 while items under that mask draw.
/// </summary>
internal sealed class MaskShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec2 fragScreen;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragScreen = vertexPosition.xy;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec2 fragScreen;
        uniform sampler2D texture0;
        uniform sampler2D maskTexture;
        uniform vec3 maskRowU;
        uniform vec3 maskRowV;
        uniform vec4 maskUv;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            vec3 p = vec3(fragScreen, 1.0);
            vec2 unit = vec2(dot(maskRowU, p), dot(maskRowV, p));
            // Soft edge one pixel wide where the mask quad ends, like an antialiased clip.
            vec2 edge = min(unit, 1.0 - unit) / max(fwidth(unit), vec2(1e-6));
            float inside = clamp(min(edge.x, edge.y) + 0.5, 0.0, 1.0);
            float m = texture(maskTexture, maskUv.xy + clamp(unit, 0.0, 1.0) * maskUv.zw).a;
            finalColor = vec4(c.rgb, c.a * m * inside);
        }
        """;

    private readonly Shader _shader;
    private readonly int _maskTexture;
    private readonly int _rowU;
    private readonly int _rowV;
    private readonly int _uv;

    public MaskShader()
    {
        _shader = Rl.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("the mask shader did not compile");
        }
        _maskTexture = Rl.GetShaderLocation(_shader, "maskTexture");
        _rowU = Rl.GetShaderLocation(_shader, "maskRowU");
        _rowV = Rl.GetShaderLocation(_shader, "maskRowV");
        _uv = Rl.GetShaderLocation(_shader, "maskUv");
    }

    public Shader Shader => _shader;

    /// <summary>
    /// Points the shader at a mask: <paramref name="screenToUnit"/> takes a screen pixel to the
    /// mask's unit square. Call with the batch flushed, since uniforms apply at once.
    /// </summary>
    public void Bind(uint maskTextureId, Matrix3x2 screenToUnit, RectF uv)
    {
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(maskTextureId);
        Rlgl.ActiveTextureSlot(0);
        Rl.SetShaderValue(_shader, _maskTexture, 1, ShaderUniformDataType.Int);
        Rl.SetShaderValue(_shader, _rowU, new Vector3(screenToUnit.M11, screenToUnit.M21, screenToUnit.M31), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(_shader, _rowV, new Vector3(screenToUnit.M12, screenToUnit.M22, screenToUnit.M32), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(_shader, _uv, new Vector4(uv.X, uv.Y, uv.Width, uv.Height), ShaderUniformDataType.Vec4);
    }

    /// <summary>Leaves unit 1 empty again once the masked items are drawn.</summary>
    public static void Unbind()
    {
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rl.UnloadShader(_shader);
}

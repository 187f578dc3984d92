using System.Numerics;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// The one shader of the 3D view: ambient + one directional + up to 16 point/spot lights with a smooth
/// distance fall-off, world-space patterns, emission and exponential fog, with a slight warm grade.
/// Works in the mirrored OpenGL space (see <see cref="GlSpace"/>). Each instance is compiled for a fixed
/// number of light slots: the software renderer runs every turn of a loop whatever its exit test says, so a
/// loop sized to the lights of the frame is what keeps a lamp-lit room cheap.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = Creakhouse.Engine.Rendering.LightSelection.MaxLocalLights;

    /// <summary>The light-slot counts compiled; a frame uses the smallest that holds its lights.</summary>
    public static readonly int[] SlotCounts = { 0, 2, 4, 8, MaxLights };

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Many copies of one mesh in one draw: each copy's model matrix comes as a vertex attribute.</summary>
    private const string InstancedVertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            // Exact for rotations and even scales; close enough for the slight stretches of props.
            fragNormal = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * world;
        }
        """;

    private const string FragmentSource = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float patternScale;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec3 dirDirection;
        uniform vec3 dirColor;
        uniform vec4 lightPosRange[MAX_LIGHTS];
        uniform vec4 lightColorSpot[MAX_LIGHTS];
        uniform vec4 lightDirCone[MAX_LIGHTS];
        uniform vec3 fogColor;
        uniform float fogDensity;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 an = abs(n);
            vec2 uv = an.y > an.x && an.y > an.z ? fragPosition.xz : (an.x > an.z ? fragPosition.zy : fragPosition.xy);
            vec4 albedo = texture(texture0, uv / patternScale) * colDiffuse;

            vec3 light = ambient;
            light += dirColor * max(dot(n, -dirDirection), 0.0);
            for (int i = 0; i < MAX_LIGHTS; i++)
            {
                vec3 toLight = lightPosRange[i].xyz - fragPosition;
                float d = length(toLight);
                vec3 l = toLight / max(d, 1e-4);
                float r = d / max(lightPosRange[i].w, 1e-4);
                float falloff = clamp(1.0 - r * r, 0.0, 1.0);
                falloff *= falloff / (1.0 + d * d * 0.06);
                float cone = 1.0;
                if (lightColorSpot[i].w > 0.5)
                {
                    float c = dot(-l, lightDirCone[i].xyz);
                    cone = smoothstep(lightDirCone[i].w, mix(lightDirCone[i].w, 1.0, 0.25), c);
                }
                float lambert = max(dot(n, l), 0.0) * 0.85 + 0.15;
                light += lightColorSpot[i].rgb * lambert * falloff * cone;
            }

            vec3 color = albedo.rgb * light + emission;
            // A warm, low-key grade: lift reds, pull blues, soft shoulder on highlights.
            color *= vec3(1.04, 0.98, 0.90);
            color = color / (1.0 + 0.25 * max(max(color.r, color.g), color.b));
            float dist = length(viewPos - fragPosition);
            float fog = exp(-fogDensity * dist);
            color = mix(fogColor, color, clamp(fog, 0.0, 1.0));
            finalColor = vec4(color, albedo.a);
        }
        """;

    private readonly int _emission, _patternScale, _ambient, _viewPos, _dirDirection, _dirColor,
        _lightPosRange, _lightColorSpot, _lightDirCone, _fogColor, _fogDensity;
    private Vector3 _lastEmission = new(float.NaN);
    private float _lastPatternScale = float.NaN;

    /// <summary>A shader with <paramref name="slots"/> light slots (0 for ambient, directional and emission only).</summary>
    public LitShader(int slots, bool instanced = false)
    {
        Slots = slots;
        Instanced = instanced;
        var header = $"#version 330\n#define MAX_LIGHTS {slots}\n";
        var body = slots == 0 ? FragmentSource.Replace("uniform vec4 lightPosRange[MAX_LIGHTS];", "").Replace("uniform vec4 lightColorSpot[MAX_LIGHTS];", "")
            .Replace("uniform vec4 lightDirCone[MAX_LIGHTS];", "") : FragmentSource;
        if (slots == 0) body = CutLoop(body);
        Shader = RL.LoadShaderFromMemory(instanced ? InstancedVertexSource : VertexSource, header + body);
        if (!RL.IsShaderValid(Shader))
            throw new NativeLoadException($"the {(instanced ? "instanced " : "")}lit shader with {slots} lights", "it did not compile or link (see the log above)");
        unsafe
        {
            if (instanced)
            {
                Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(Shader, "instanceTransform");
                Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = -1;
            }
            else
            {
                Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Loc("matModel");
                Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Loc("matNormal");
            }
        }
        _emission = Loc("emission");
        _patternScale = Loc("patternScale");
        _ambient = Loc("ambient");
        _viewPos = Loc("viewPos");
        _dirDirection = Loc("dirDirection");
        _dirColor = Loc("dirColor");
        _lightPosRange = Loc("lightPosRange");
        _lightColorSpot = Loc("lightColorSpot");
        _lightDirCone = Loc("lightDirCone");
        _fogColor = Loc("fogColor");
        _fogDensity = Loc("fogDensity");
    }

    public Shader Shader;
    public int Slots { get; }
    public bool Instanced { get; }

    /// <summary>The light loop removed (GLSL has no arrays of length 0).</summary>
    private static string CutLoop(string source)
    {
        var start = source.IndexOf("for (int i = 0;", StringComparison.Ordinal);
        var open = source.IndexOf('{', start);
        var depth = 0;
        for (var i = open; i < source.Length; i++)
        {
            if (source[i] == '{') depth++;
            else if (source[i] == '}' && --depth == 0) return source[..start] + source[(i + 1)..];
        }
        return source;
    }

    public void SetFrame(Vector3 ambient, Vector3 viewPos, Vector3 dirDirection, Vector3 dirColor, int lightCount,
        Vector4[] posRange, Vector4[] colorSpot, Vector4[] dirCone, Vector3 fogColor, float fogDensity)
    {
        Set(_ambient, ambient);
        Set(_viewPos, viewPos);
        Set(_dirDirection, dirDirection);
        Set(_dirColor, dirColor);
        // Unused slots hold a light of no colour and no reach.
        for (var i = lightCount; i < Slots; i++)
        {
            posRange[i] = new Vector4(0, -1e4f, 0, 0.01f);
            colorSpot[i] = Vector4.Zero;
            dirCone[i] = new Vector4(0, -1, 0, 1);
        }
        if (Slots > 0)
        {
            RL.SetShaderValueV(Shader, _lightPosRange, posRange, ShaderUniformDataType.Vec4, Slots);
            RL.SetShaderValueV(Shader, _lightColorSpot, colorSpot, ShaderUniformDataType.Vec4, Slots);
            RL.SetShaderValueV(Shader, _lightDirCone, dirCone, ShaderUniformDataType.Vec4, Slots);
        }
        Set(_fogColor, fogColor);
        RL.SetShaderValue(Shader, _fogDensity, fogDensity, ShaderUniformDataType.Float);
    }

    /// <summary>Per-draw values, sent only when they change (most neighbours share a material).</summary>
    public void SetSurface(Vector3 emission, float patternScale)
    {
        if (emission != _lastEmission)
        {
            Set(_emission, emission);
            _lastEmission = emission;
        }
        if (patternScale != _lastPatternScale)
        {
            RL.SetShaderValue(Shader, _patternScale, patternScale, ShaderUniformDataType.Float);
            _lastPatternScale = patternScale;
        }
    }

    public void Dispose() => RL.UnloadShader(Shader);

    private int Loc(string name) => RL.GetShaderLocation(Shader, name);

    private void Set(int loc, Vector3 v) => RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
}

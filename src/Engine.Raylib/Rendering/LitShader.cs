using System.Globalization;
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>How a draw is placed and where its few pixel-lit lamps come from.</summary>
internal enum DrawKind
{
    /// <summary>Static geometry already in world space; its lamps are written into each corner (the vertex colour).</summary>
    World,
    /// <summary>Moving meshes, one copy or many in a draw: each copy's placement and lamps come with it as vertex data.</summary>
    Instanced,
}

/// <summary>
/// The shader of the 3D view: ambient, one directional light and point/spot lamps with a smooth distance fall-off,
/// world-space patterns, emission and exponential fog, with a slight warm grade. Works in the mirrored OpenGL space
/// (see <see cref="GlSpace"/>). The few lamps that give a surface most light (<see cref="DrawLights"/>) are worked
/// out for every pixel, taken from the frame's table of lamps once a corner. What changes slowly across a face is
/// worked out at its corners and blended across, which a software renderer does far less often than per pixel:
/// the ambient and directional light, the other lamps that reach it (ahead of time for static geometry, gathered
/// into one for moving objects) and the fog. Each program is compiled for a fixed number of pixel lamps (0 to
/// <see cref="DrawLights.Max"/>), with or without spot cones: the software renderer runs every turn of a loop and
/// both sides of a test, so a draw pays only for the lamps it really has.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // The lamp table: position and 1 / range² (lightPosRange), colour × intensity and 1 for a spot
    // (lightColor), direction and the cosine of the half cone for spots (lightDirCone). The last entry is
    // a lamp that gives no light, for the unused pixel-lamp slots.
    private const string LampSource = """
        uniform vec4 lightPosRange[TABLE + 1];
        uniform vec4 lightColor[TABLE + 1];
        uniform vec4 lightDirCone[TABLE + 1];
        vec3 Lamp(vec4 posRange, vec4 color, vec4 dirCone, vec3 pos, vec3 n, bool cones)
        {
            vec3 toLight = posRange.xyz - pos;
            float d2 = dot(toLight, toLight);
            float inv = inversesqrt(max(d2, 1e-8));
            float falloff = clamp(1.0 - d2 * posRange.w, 0.0, 1.0);
            falloff *= falloff / (1.0 + d2 * FALLOFF);
            float lambert = max(dot(n, toLight) * inv, 0.0) * (1.0 - WRAP) + WRAP;
            if (cones && color.w > 0.5)
            {
                float c = -dot(toLight, dirCone.xyz) * inv;
                falloff *= smoothstep(dirCone.w, mix(dirCone.w, 1.0, 0.25), c);
            }
            return color.rgb * (lambert * falloff);
        }
        """;

    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        #if KIND == 0
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #else
        // Each copy: its model matrix, its pixel lamps and the rest of its lamps gathered into one.
        layout(location = INSTANCE_MODEL) in mat4 instanceTransform;
        layout(location = INSTANCE_LIGHTS) in vec4 instanceLights;
        layout(location = INSTANCE_REST) in vec4 instanceRestColor;
        layout(location = INSTANCE_REST_DIRECTION) in vec4 instanceRestDirection;
        #endif
        uniform mat4 mvp;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec3 dirDirection;
        uniform vec3 dirColor;
        uniform float fogDensity;
        out vec3 fragPosition;
        out vec3 fragNormal;
        #if LIGHTS > 0
        // The pixel lamps of the face, taken from the table once a corner rather than once a pixel.
        flat out vec4 fragLampPos[LIGHTS];
        flat out vec4 fragLampColor[LIGHTS];
        #if SPOTS
        flat out vec4 fragLampCone[LIGHTS];
        #endif
        #endif
        // The light that changes slowly over a face (ambient, the moon, the dimmer lamps) and the fog, at the corners.
        out vec3 fragBase;
        out float fragFog;
        void main()
        {
        #if KIND == 1
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            // Exact for rotations and even scales; close enough for the slight stretches of props.
            vec3 n = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * world;
        #else
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
            vec3 base = ambient + dirColor * max(dot(n, -dirDirection), 0.0);
        #if KIND == 0
            // Static corners come with their pixel lamps and the light of the others worked out already.
            ivec4 ids = ivec4(vertexColor * 255.0 + 0.5);
            base += vertexTangent.rgb;
        #else
            // The dimmer lamps of a moving copy, gathered into one from where most of their light comes.
            ivec4 ids = ivec4(instanceLights + 0.5);
            base += instanceRestColor.rgb * (max(dot(n, instanceRestDirection.xyz), 0.0) * (1.0 - WRAP) + WRAP);
        #endif
            fragBase = base;
        #if LIGHTS > 0
            for (int k = 0; k < LIGHTS; k++)
            {
                fragLampPos[k] = lightPosRange[ids[k]];
                fragLampColor[k] = lightColor[ids[k]];
        #if SPOTS
                fragLampCone[k] = lightDirCone[ids[k]];
        #endif
            }
        #endif
            fragFog = clamp(exp(-fogDensity * length(viewPos - world.xyz)), 0.0, 1.0);
            fragPosition = world.xyz;
            fragNormal = n;
        }
        """;

    private const string FragmentSource = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        #if LIGHTS > 0
        flat in vec4 fragLampPos[LIGHTS];
        flat in vec4 fragLampColor[LIGHTS];
        #if SPOTS
        flat in vec4 fragLampCone[LIGHTS];
        #else
        #define fragLampCone fragLampColor
        #endif
        #endif
        in vec3 fragBase;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float patternScale;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 an = abs(n);
            vec2 uv = an.y > an.x && an.y > an.z ? fragPosition.xz : (an.x > an.z ? fragPosition.zy : fragPosition.xy);
            vec4 albedo = texture(texture0, uv / patternScale) * colDiffuse;

            vec3 light = fragBase;
        #if LIGHTS > 0
            for (int k = 0; k < LIGHTS; k++) light += Lamp(fragLampPos[k], fragLampColor[k], fragLampCone[k], fragPosition, n, SPOTS == 1);
        #endif

            vec3 color = albedo.rgb * light + emission;
            // A warm, low-key grade: lift reds, pull blues, soft shoulder on highlights.
            color *= vec3(1.04, 0.98, 0.90);
            color = color / (1.0 + 0.25 * max(max(color.r, color.g), color.b));
            color = mix(fogColor, color, fragFog);
            finalColor = vec4(color, albedo.a);
        }
        """;

    /// <summary>Table entries: every lamp of the frame, then the one that gives no light.</summary>
    public const int TableSize = LightSelection.MaxLights + 1;

    private readonly int _mvp, _matModel, _matNormal, _colDiffuse, _emission, _patternScale, _ambient, _viewPos,
        _dirDirection, _dirColor, _lightPosRange, _lightColor, _lightDirCone, _fogColor, _fogDensity;
    private Vector4 _lastColor = new(float.NaN);
    private Vector3 _lastEmission = new(float.NaN);
    private float _lastPatternScale = float.NaN;
    private int _frame = -1, _worldFrame = -1, _viewFrame = -1;

    /// <summary>A program for draws of one kind with <paramref name="lights"/> pixel lamps (0: the table's lamps at the corners only).</summary>
    public LitShader(DrawKind kind, int lights, bool spots)
    {
        Kind = kind;
        Lights = Math.Clamp(lights, 0, DrawLights.Max);
        Spots = spots && Lights > 0;
        var header = string.Create(CultureInfo.InvariantCulture,
            $"#version 330\n#define KIND {(int)kind}\n#define LIGHTS {Lights}\n#define SPOTS {(Spots ? 1 : 0)}\n#define TABLE {LightSelection.MaxLights}\n#define INSTANCE_MODEL {InstanceAttribute}\n#define INSTANCE_LIGHTS {InstanceAttribute + 4}\n#define INSTANCE_REST {InstanceAttribute + 5}\n#define INSTANCE_REST_DIRECTION {InstanceAttribute + 6}\n#define FALLOFF {LampShading.DistanceTerm:0.0###}\n#define WRAP {LampShading.Wrap:0.0###}\n");
        Shader = RL.LoadShaderFromMemory(header + LampSource + VertexSource, header + LampSource + FragmentSource);
        if (!RL.IsShaderValid(Shader))
            throw new NativeLoadException($"the lit shader ({kind}, {Lights} lamps)", "it did not compile or link (see the log above)");
        _mvp = Loc("mvp");
        _matModel = Loc("matModel");
        _matNormal = Loc("matNormal");
        _colDiffuse = Loc("colDiffuse");
        _emission = Loc("emission");
        _patternScale = Loc("patternScale");
        _ambient = Loc("ambient");
        _viewPos = Loc("viewPos");
        _dirDirection = Loc("dirDirection");
        _dirColor = Loc("dirColor");
        _lightPosRange = Loc("lightPosRange");
        _lightColor = Loc("lightColor");
        _lightDirCone = Loc("lightDirCone");
        _fogColor = Loc("fogColor");
        _fogDensity = Loc("fogDensity");
    }

    public Shader Shader;
    public DrawKind Kind { get; }
    /// <summary>First of the seven attribute locations that take each copy's <see cref="InstanceData"/> (instanced programs).</summary>
    public const int InstanceAttribute = 9;
    public int Lights { get; }
    public bool Spots { get; }

    /// <summary>The values shared by every draw of a frame, the lamp table among them; sent the first time the program is used in a frame.</summary>
    public void SetFrame(int frame, in FrameLighting f, LampTable table)
    {
        if (frame == _frame) return;
        _frame = frame;
        Set(_ambient, f.Ambient);
        Set(_viewPos, f.ViewPos);
        Set(_dirDirection, f.DirDirection);
        Set(_dirColor, f.DirColor);
        Set(_fogColor, f.FogColor);
        Set(_fogDensity, f.FogDensity);
        Set(_lightPosRange, table.PosRange, TableSize);
        Set(_lightColor, table.Color, TableSize);
        Set(_lightDirCone, table.DirCone, TableSize);
    }

    /// <summary>Placement of the static batches, already in world space: the same for all of them, sent once a frame.</summary>
    public void SetWorldModel(int frame, Matrix4x4 model, Matrix4x4 mvp)
    {
        if (frame == _worldFrame) return;
        _worldFrame = frame;
        Rlgl.SetUniformMatrix(_mvp, mvp);
        Rlgl.SetUniformMatrix(_matModel, model);
        Rlgl.SetUniformMatrix(_matNormal, Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
    }

    /// <summary>The camera alone (moving copies carry their placement in the vertex data), once a frame.</summary>
    public void SetViewProjection(int frame, Matrix4x4 viewProjection)
    {
        if (frame == _viewFrame) return;
        Rlgl.SetUniformMatrix(_mvp, viewProjection);
        _viewFrame = frame;
    }

    /// <summary>Per-draw values, sent only when they change (most neighbours share a material).</summary>
    public void SetSurface(Vector4 color, Vector3 emission, float patternScale)
    {
        if (color != _lastColor)
        {
            Set(_colDiffuse, color);
            _lastColor = color;
        }
        if (emission != _lastEmission)
        {
            Set(_emission, emission);
            _lastEmission = emission;
        }
        if (patternScale != _lastPatternScale)
        {
            Set(_patternScale, patternScale);
            _lastPatternScale = patternScale;
        }
    }

    public void Dispose() => RL.UnloadShader(Shader);

    private int Loc(string name) => RL.GetShaderLocation(Shader, name);

    // Uniforms go to the bound program (the renderer binds it before a draw's values are set).
    private static unsafe void Set(int loc, int v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Int, 1);

    private static unsafe void Set(int loc, float v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);

    private static unsafe void Set(int loc, Vector3 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);

    private static unsafe void Set(int loc, Vector4 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);

    private static unsafe void Set(int loc, Vector4[] values, int count)
    {
        fixed (Vector4* p = values) Rlgl.SetUniform(loc, p, (int)ShaderUniformDataType.Vec4, count);
    }
}

/// <summary>What lights every draw of a frame alike, in the mirrored OpenGL space.</summary>
internal readonly record struct FrameLighting(Vector3 Ambient, Vector3 ViewPos, Vector3 DirDirection, Vector3 DirColor, Vector3 FogColor, float FogDensity);

/*
 * Builds a fixed set of OpenGL programs that share one vertex stage and fragment header and differ
 * in the body of main. The constructor links a program, looks up its uniforms and makes a sampler
 * with the filter that its abilities call for. Before drawing, use makes the program current and
 * gives it the screen size and mask; abilities and cost let a caller choose among the programs.
 */
using Silk.NET.OpenGL;

namespace Brimble.Desktop;

/// <summary>One way to colour pixels, with what it can draw and what a pixel costs on a software renderer.</summary>
sealed class Shader
{
    /// <summary>
    /// Turns pixels counted from the top left into clip space with y upwards: on an 800 x 600
    /// screen (0, 0) becomes (-1, 1) and (800, 600) becomes (1, -1).
    /// </summary>
    const string VERTEX_SOURCE = """
        #version 330 core
        layout(location = 0) in vec2 cornerPosition;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in float cornerMipLevel;
        uniform vec2 screenSize;
        out vec2 pixel;
        out vec2 uv;
        out vec4 color;
        flat out float mipLevel;

        void main()
        {
            gl_Position = vec4((cornerPosition / screenSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
            pixel = cornerPosition;
            uv = cornerUv;
            color = cornerColor;
            mipLevel = cornerMipLevel;
        }
        """;

    const string FRAGMENT_HEADER = """
        #version 330 core
        uniform sampler2D atlas;
        uniform vec4 maskBox;
        uniform float maskRadius;
        in vec2 pixel;
        in vec2 uv;
        in vec4 color;
        flat in float mipLevel;
        out vec4 result;
        """;

    /// <summary>
    /// Declares the texel that GENERAL_BODY reads, so it must come before that body.
    /// </summary>
    const string ONE_SAMPLE = "vec4 texel = textureLod(atlas, uv, mipLevel);";

    // A shape that is not shrunk must look the same whichever shader its neighbours need.
    const string FOUR_SAMPLES = """
        float reach = mipLevel > 0.0 ? 0.25 : 0.0;
        vec2 rising = (dFdx(uv) + dFdy(uv)) * reach, falling = (dFdx(uv) - dFdy(uv)) * reach;
        vec4 texel = 0.25 * (texture(atlas, uv + rising) + texture(atlas, uv - rising)
            + texture(atlas, uv + falling) + texture(atlas, uv - falling));
        """;

    // Either mask is a rounded box: a centre, half its straight sides, and a radius around those.
    const string GENERAL_BODY = """
        float outside = length(max(abs(pixel - maskBox.xy) - maskBox.zw, 0.0)) - maskRadius;
        result = mipLevel < 0.0 ? color : texel * color * clamp(0.5 - outside, 0.0, 1.0);
        """;

    /// <summary>
    /// With centre and sides at zero, this radius leaves pixel (1920, 1080) about 997,800 inside
    /// the edge, so the clamp gives full strength.
    /// </summary>
    const float NO_EDGE = 1e6f;

    public readonly Needs abilities;
    public readonly float cost;

    readonly GL gl;
    readonly uint program;
    readonly uint sampler;
    readonly int screenSizeUniform;
    readonly int maskBoxUniform;
    readonly int maskRadiusUniform;

    Shader(GL gl, Needs abilities, float cost, string body)
    {
        this.gl = gl;
        this.abilities = abilities;
        this.cost = cost;

        program = gl.CreateProgram();
        attach(ShaderType.VertexShader, VERTEX_SOURCE);
        attach(ShaderType.FragmentShader, $"{FRAGMENT_HEADER}\nvoid main() {{ {body} }}");
        gl.LinkProgram(program);
        // Also catches a source that did not compile, since attach does not check and such a
        // program cannot link.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"This graphics driver refuses a shader: {gl.GetProgramInfoLog(program)}");
        // A uniform that the body does not use may have location -1, which OpenGL ignores when it
        // is set.
        screenSizeUniform = gl.GetUniformLocation(program, "screenSize");
        maskBoxUniform = gl.GetUniformLocation(program, "maskBox");
        maskRadiusUniform = gl.GetUniformLocation(program, "maskRadius");

        // The mipmap filter blends four texels within one level; plain linear reads only the
        // full-size picture.
        var shrinking = abilities.HasFlag(Needs.MIPMAPS) ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrinking);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Cheapest first. Mesa runs the first two on a fast path, where a tint comes out wrong.</summary>
    public static Shader[] compileAll(GL gl) =>
    [
        new(gl, Needs.FLAT_COLOR, cost: 0.6f, "result = color;"),
        new(gl, Needs.TEXTURE, cost: 1, "result = texture(atlas, uv);"),
        new(gl, Needs.TEXTURE | Needs.MIPMAPS, cost: 2.8f, "result = textureLod(atlas, uv, mipLevel);"),
        new(gl, Needs.GENERAL, cost: 3.8f, ONE_SAMPLE + GENERAL_BODY),
        new(gl, Needs.GENERAL | Needs.AVERAGING, cost: 6, FOUR_SAMPLES + GENERAL_BODY),
    ];

    public void use(Vector2 screenSize, in Mask mask)
    {
        var half = new Vector2(0.5f);
        // A box from 10 to 30 gets centre 20 and half side 9.5. The pixel centre at 29.5 is then
        // 0.5 inside and fully drawn, the one at 30.5 is 0.5 outside and gone, so whole-pixel
        // edges stay sharp.
        var (centre, halfSides, radius) = mask.type switch
        {
            MaskType.MASK_TYPE_RECT => (mask.position + mask.size / 2, mask.size / 2 - half, 0.5f),
            MaskType.MASK_TYPE_CIRCLE => (mask.position, Vector2.Zero, mask.size.X),
            _ => (Vector2.Zero, Vector2.Zero, NO_EDGE),
        };

        // Must precede the uniform calls, which write to the current program.
        gl.UseProgram(program);
        // The atlas uniform keeps its initial 0, so it reads unit 0, where this sampler overrides
        // the texture's own filter and wrapping.
        gl.BindSampler(0, sampler);
        gl.Uniform2(screenSizeUniform, screenSize);
        gl.Uniform4(maskBoxUniform, centre.X, centre.Y, halfSides.X, halfSides.Y);
        gl.Uniform1(maskRadiusUniform, radius);
    }

    void attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

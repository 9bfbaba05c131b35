/*
 * Builds a program from a shader's source and feeds its uniforms for each item drawn. Compile
 * makes both stages, links them and hands the result to the private constructor, which lists the
 * active uniforms once, with location, type and whether the view decides their value. Use makes
 * the program current and sets them all; UseView sets only the view's share, so it must follow a
 * Use with the same item while the program is still current. Matrices come from the view and the
 * item, other numbers also from the item's material.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>A compiled shader, and the knowledge of where each of its uniforms gets its value.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GlDevice device;
    private readonly GL gl;
    private readonly uint name;
    /// <summary>
    /// A name that MatrixFor or NumbersFor answers from the view must stand here too, or UseView
    /// skips it and the second view draws with the first one's value.
    /// </summary>
    private static readonly HashSet<string> ViewUniforms = ["uView", "uProjection", "uModelToClip", "uNormalToView", "uEye", "uViewSize"];

    private readonly Uniform[] uniforms;

    private GlProgram(GlDevice device, uint name)
    {
        (this.device, gl, this.name) = (device, device.Gl, name);
        uniforms = new Uniform[gl.GetProgram(name, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < uniforms.Length; i++)
        {
            var uniform = gl.GetActiveUniform(name, i, out _, out var type);
            // An offset uniform is named after its texture plus the suffix; cutting the suffix off
            // gives the name to ask the material for.
            var isOffset = uniform.EndsWith(Material.OffsetSuffix, StringComparison.Ordinal);
            var offsetOf = isOffset ? uniform[..^Material.OffsetSuffix.Length] : null;
            uniforms[i] = new Uniform(uniform, gl.GetUniformLocation(name, uniform), type, offsetOf, ViewUniforms.Contains(uniform));
        }
    }

    /// <summary>The compiled shader, or null, with an error in the log, when the driver rejects it.</summary>
    public static GlProgram? Compile(GlDevice device, Shader shader)
    {
        var gl = device.Gl;
        var prelude = Resources.Text(typeof(Shader).Assembly, "Prelude.glsl");
        var program = gl.CreateProgram();
        var complaints = "";
        foreach (var (type, stageName) in new[] { (ShaderType.VertexShader, "VERTEX"), (ShaderType.FragmentShader, "FRAGMENT") })
        {
            var stage = gl.CreateShader(type);
            // GLSL wants the version line first, so the stage's define and the prelude come after
            // it. Both stages compile the same source, told apart by that define.
            gl.ShaderSource(stage, $"#version 330 core\n#define {stageName}\n{prelude}\n{shader.Source}");
            gl.CompileShader(stage);
            complaints += gl.GetShaderInfoLog(stage);
            gl.AttachShader(program, stage);
            gl.DeleteShader(stage);
        }

        gl.LinkProgram(program);
        // A stage that failed to compile also fails the link, so this one test covers both; the
        // stages' logs are already in the complaints.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(device, program);

        complaints += gl.GetProgramInfoLog(program);
        Log.Error($"The shader \"{shader.Name}\" does not compile, so what uses it is not drawn: {complaints}");
        gl.DeleteProgram(program);
        return null;
    }

    public void Use(in View view, in DrawItem item)
    {
        gl.UseProgram(name);
        Set(view, item, viewOnly: false);
    }

    /// <summary>Sets only what differs from one view to the next, for the item that the program last drew.</summary>
    public void UseView(in View view, in DrawItem item) => Set(view, item, viewOnly: true);

    private void Set(in View view, in DrawItem item, bool viewOnly)
    {
        // Counts only Sampler2D uniforms, so textures take units 0, 1, 2 in the order the driver
        // lists them.
        var unit = 0;
        foreach (var uniform in uniforms)
        {
            if (viewOnly && !uniform.DependsOnView)
                continue;
            if (uniform.Type == UniformType.Sampler2D)
            {
                device.BindTexture(unit, item.Material.GetTexture(uniform.Name));
                gl.Uniform1(uniform.Location, unit++);
            }
            else if (uniform.Type == UniformType.Sampler2DMultisample)
            {
                // The array's two elements read units 0 and 1. Nothing is bound here: the caller
                // binds first, as GlOcclusion does with its depth texture on unit 1.
                gl.Uniform1(uniform.Location, [0, 1]);
            }
            else if (uniform.Type is UniformType.FloatMat4 or UniformType.FloatMat3)
            {
                SetMatrix(uniform, MatrixFor(uniform.Name, view, item.ToWorld));
            }
            else
            {
                SetNumbers(uniform, NumbersFor(uniform, view, item));
            }
        }
    }

    /// <summary>
    /// Vectors are rows here, so the model's matrix stands leftmost. Normals take the inverse
    /// transpose to stay perpendicular under uneven scale: stretching x by 2 scales a normal's x by
    /// 0.5. A matrix without an inverse falls through to the identity.
    /// </summary>
    private static Matrix4x4 MatrixFor(string name, in View view, in Matrix4x4 toWorld) => name switch
    {
        "uModel" => toWorld,
        "uView" => view.WorldToView,
        "uProjection" => view.Projection,
        "uModelToClip" => toWorld * view.WorldToView * view.Projection,
        "uNormalToView" when Matrix4x4.Invert(toWorld * view.WorldToView, out var inverse) => Matrix4x4.Transpose(inverse),
        _ => Matrix4x4.Identity,
    };

    private static Vector4 NumbersFor(Uniform uniform, in View view, in DrawItem item) => uniform.Name switch
    {
        "uEye" => new Vector4(view.Eye, 1),
        "uTint" => item.Tint,
        "uViewSize" => new Vector4(view.Area.Width, view.Area.Height, 0, 0),
        _ when uniform.OffsetOf is { } texture => new Vector4(item.Material.GetTextureOffset(texture), 0, 0),
        _ => item.Material.GetVector(uniform.Name),
    };

    private void SetMatrix(Uniform uniform, Matrix4x4 m)
    {
        // Rows lie one after another in memory and OpenGL reads them as columns, so no transpose
        // is asked for: the translation in M41 to M43 becomes the fourth column.
        if (uniform.Type == UniformType.FloatMat4)
            gl.UniformMatrix4(uniform.Location, 1, false, (float*)&m);
        else
            gl.UniformMatrix3(uniform.Location, 1, false, [m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33]);
    }

    private void SetNumbers(Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value);
                break;
        }
    }

    private sealed record Uniform(string Name, int Location, UniformType Type, string? OffsetOf, bool DependsOnView);
}

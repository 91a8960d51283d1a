/*
 * Holds the GLSL source of the vertex and fragment stages that RaylibRenderer compiles into its
 * single shader. The vertex stage bends the world in view space and passes on pattern position,
 * normal, colour and distance; the fragment stage turns these into a pattern, light, emission and
 * fog. The two are linked by name, so each `out` of the first needs an `in` of the same name and
 * type in the second, and patternInfo is declared in both with one layout. RaylibRenderer looks up
 * the material, light, fog and bend uniforms by their exact names, so a rename has to be made
 * there too.
 */
namespace Zentaroo.Platform;

/// <summary>
/// The one shader every 3D thing is drawn with: ambient + soft sun, vertex colour × material
/// colour, emission, a procedural pattern, linear fog and the curved-world bend.
/// </summary>
internal static class SceneShaderSource
{
    /// <summary>
    /// Raylib itself finds the vertex inputs and the four matrices by these names. The bend grows
    /// with the square of the depth beyond its bias: at depth 30 with bias 10, x moves by bend.x *
    /// 400, while anything nearer than the bias stays put. RaylibRenderer widens its culling by
    /// RenderMath.BendOffset to allow for this shift, so a changed formula here must be matched
    /// there, or objects could vanish at the edges of the view. Distance is measured after the
    /// bend, so fog follows the displaced position; normals are not bent.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 matModel;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform mat4 matNormal;
        // x, y: horizontal and vertical bend (already scaled); z, w: their biases.
        uniform vec4 bend;
        // Same as the fragment shader's: z = 1 when the pattern follows world position.
        uniform vec4 patternInfo;

        // Few varyings: software GL pays for each one on every vertex and pixel.
        out vec3 fragPatternPos;
        out vec3 fragNormal;
        out vec4 fragColor;
        out float fragDistance;

        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec4 view = matView * world;
            // View space keeps the game's axes: z is the depth in front of the camera.
            float dh = max(view.z - bend.z, 0.0);
            float dv = max(view.z - bend.w, 0.0);
            view.x += bend.x * dh * dh;
            view.y += bend.y * dv * dv;
            fragPatternPos = patternInfo.z > 0.5 ? world.xyz : vertexPosition;
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            fragColor = vertexColor;
            fragDistance = length(view.xyz);
            gl_Position = matProjection * view;
        }
        """;

    /// <summary>
    /// Pattern coordinates are divided by the cell size: on a floor with cells of 2, the point x =
    /// 3, z = 1 gives (1.5, 0.5), whose floors add up to 1, so the checker shows the pattern
    /// colour. Detail is full until a pixel spans a sixth of a cell and gone at half a cell,
    /// leaving `avg`, so a new kind must set a fitting average. The wrapped light reaches zero at a
    /// dot product of -0.35, not 0. Fog comes after emission, so glowing things fade too; with a
    /// range of 20 to 60, distance 40 is half fog. Alpha is left unfogged.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragPatternPos;
        in vec3 fragNormal;
        in vec4 fragColor;
        in float fragDistance;

        uniform vec4 matColor;
        uniform vec3 matEmission;
        uniform vec4 patternColor;
        // x: kind (0 none, 1 checker, 2 stripes, 3 noise, 4 planks, 5 bricks), y: cell size,
        // z: 1 = world space, w: 1 = unlit.
        uniform vec4 patternInfo;

        uniform vec3 ambient;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 fogColor;
        // x: start, y: end (end <= start: no fog).
        uniform vec2 fogRange;

        out vec4 finalColor;

        float hash(vec2 p)
        {
            return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
        }

        float valueNoise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x),
                       mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y);
        }

        // The two coordinates across the face, picked by the face's main axis.
        vec2 faceCoords(vec3 p, vec3 n)
        {
            vec3 a = abs(n);
            if (a.y >= a.x && a.y >= a.z) return p.xz;
            if (a.x >= a.z) return p.zy;
            return p.xy;
        }

        // 0 = base colour, 1 = pattern colour. `avg` is what it blurs to far away.
        float patternMask(int kind, vec2 uv, out float avg)
        {
            avg = 0.5;
            if (kind == 1) {
                vec2 c = floor(uv);
                return mod(c.x + c.y, 2.0);
            }
            if (kind == 2) {
                return step(0.5, fract(uv.x));
            }
            if (kind == 3) {
                return valueNoise(uv * 2.0) * 0.65 + valueNoise(uv * 7.0) * 0.35;
            }
            if (kind == 4) {
                // Boards a quarter cell wide running along the first axis, joints staggered.
                avg = 0.22;
                float row = floor(uv.y * 4.0);
                float along = uv.x * 0.5 + hash(vec2(row, 3.0));
                float seam = 1.0 - step(0.07, fract(uv.y * 4.0));
                float joint = 1.0 - step(0.02, fract(along));
                float shade = hash(vec2(row, floor(along))) * 0.3;
                return max(max(seam, joint), shade);
            }
            if (kind == 5) {
                // Bricks half a cell long and a quarter high, every other row shifted.
                avg = 0.2;
                vec2 b = uv * vec2(2.0, 4.0);
                b.x += mod(floor(b.y), 2.0) * 0.5;
                vec2 f = fract(b);
                float mortar = 1.0 - step(0.08, f.y) * step(0.04, f.x);
                return max(mortar, hash(floor(b)) * 0.25);
            }
            avg = 0.0;
            return 0.0;
        }

        void main()
        {
            vec4 base = fragColor * matColor;
            int kind = int(patternInfo.x + 0.5);
            if (kind != 0) {
                // The face's axis comes from the world normal; for turned objects that picks the
                // plane as the viewer sees it, which reads just as well.
                vec2 uv = faceCoords(fragPatternPos, fragNormal) / max(patternInfo.y, 0.001);
                float avg;
                float mask = patternMask(kind, uv, avg);
                // Fade fine detail to its average where it would shimmer.
                vec2 w = fwidth(uv);
                float detail = clamp(1.5 - max(w.x, w.y) * 3.0, 0.0, 1.0);
                mask = mix(avg, mask, detail);
                base.rgb = mix(base.rgb, patternColor.rgb * fragColor.rgb, mask * patternColor.a);
            }
            vec3 color = base.rgb;
            if (patternInfo.w < 0.5) {
                vec3 n = normalize(fragNormal);
                // Wrapped Lambert keeps the shadow side soft; the sky term lifts faces that look up.
                float wrap = 0.35;
                float diffuse = clamp((dot(n, -sunDir) + wrap) / (1.0 + wrap), 0.0, 1.0);
                float sky = 0.85 + 0.15 * n.y;
                color = base.rgb * (ambient * sky + sunColor * diffuse);
            }
            color += matEmission;
            if (fogRange.y > fogRange.x) {
                float f = clamp((fragDistance - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
                color = mix(color, fogColor, f);
            }
            finalColor = vec4(color, base.a);
        }
        """;
}

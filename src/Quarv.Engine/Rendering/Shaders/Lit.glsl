#pragma shader "Lit"

// The lights travel with the viewer, so a model is well lit from whichever side it is seen.
const vec3 KEY = normalize(vec3(-0.45, 0.62, -0.65));
const vec3 FILL = normalize(vec3(0.75, -0.15, -0.55));
const vec3 KEY_HALFWAY = normalize(KEY + vec3(0.0, 0.0, -1.0));
const vec3 KEY_LIGHT = vec3(1.0, 0.95, 0.88) * 0.92;
const vec3 FILL_LIGHT = vec3(0.8, 0.87, 1.0) * 0.24;
const vec3 RIM_LIGHT = vec3(0.5, 0.68, 1.0) * 0.3;

uniform vec4 _Color;
uniform vec4 _Glow;
uniform float _Matte;

VARYING vec4 color;
VARYING vec3 normal;

#ifdef VERTEX
void main()
{
    color = aColor * _Color * uTint;
    normal = uNormalToView * aNormal;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
// The sRGB curve, both ways, without pow: a software renderer runs this for every pixel.
vec3 toLinear(vec3 c)
{
    return c * (c * (c * 0.305306 + 0.682171) + 0.012523);
}

vec3 toScreen(vec3 c)
{
    vec3 root = sqrt(c);
    return max(root * 0.9237 + sqrt(root) * 0.2393 - c * 0.1085 - 0.0545, 0.0);
}

void main()
{
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);

    // Light wraps a little past the edge of the shadow, as it does in soft tissue.
    float key = max(dot(n, KEY) * 0.85 + 0.15, 0.0);
    float ambient = 0.085 + 0.035 * n.y;
    vec3 albedo = toLinear(color.rgb);
    vec3 light = albedo * (ambient + KEY_LIGHT * key + FILL_LIGHT * max(dot(n, FILL), 0.0));

    // Dark vertex colours are mostly crevices, which should not shine.
    float open = min(max(color.r, max(color.g, color.b)) * 1.5, 1.0);
    float edge = 1.0 - abs(n.z);
    light += RIM_LIGHT * (albedo + 0.25 * open) * (edge * edge * edge * (1.0 + 0.6 * n.y));

    float sheen = max(dot(n, KEY_HALFWAY), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float glint = sheen * sheen;
    light += (0.035 * sheen + 0.11 * glint * glint) * open * open * (1.0 - _Matte);

    fragColor = vec4(toScreen(min(light, 1.0)) + _Glow.rgb, color.a);
}
#endif

#pragma shader "UI/Canvas" FIELDS PICTURES
#pragma shader "UI/Canvas/Shapes"
#pragma shader "UI/Canvas/Fields" FIELDS
#pragma shader "UI/Canvas/Pictures" PICTURES
#pragma transparent
#pragma two_sided

// One program for all of a canvas. The shape's x tells the kinds of quad apart:
// 0 or more is a rounded box (half width, half height, radius, outline width or minus a shadow's reach)
// with uv in units from its centre, -1 a flat colour, -2 a texture, -3 a distance field with uv in texels.
// A software rasteriser runs every branch for every pixel, so a batch without pictures or fields draws with a variant that lacks them.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec2 _MainTex_Offset;
uniform sampler2D _Field;

VARYING vec4 color;
VARYING vec2 uv;
VARYING vec2 onCanvas;
flat VARYING vec4 shape;
flat VARYING vec4 clip;

#ifdef VERTEX
void main()
{
    color = aColor * _Color * uTint;
    uv = aUv;
    onCanvas = aPosition.xy;
    shape = aExtra0;
    clip = aExtra1;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
float boxCoverage(float unitsPerPixel)
{
    vec2 corner = abs(uv) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    float whole = clamp(0.5 - outside / unitsPerPixel, 0.0, 1.0);
    if (shape.w < 0.0)
        return (1.0 - whole) * pow(clamp(1.0 + outside / shape.w, 0.0, 1.0), 2.0);

    float hole = shape.w > 0.0 ? clamp(0.5 - (outside + shape.w) / unitsPerPixel, 0.0, 1.0) : 0.0;
    return whole - hole;
}

// The shape's y is how many texels the field spans from 0 to 1.
float fieldCoverage(float texelsPerPixel)
{
    float inside = (textureLod(_Field, uv / vec2(textureSize(_Field, 0)), 0.0).a - 0.5) * shape.y;
    return clamp(0.5 + inside / min(texelsPerPixel, shape.y), 0.0, 1.0);
}

void main()
{
    // Derivatives are only defined outside the branches.
    vec2 alongX = dFdx(uv);
    vec2 alongY = dFdy(uv);
    float perPixel = max(sqrt((dot(alongX, alongX) + dot(alongY, alongY)) * 0.5), 1e-6);
    vec2 margin = min(onCanvas - clip.xy, clip.zw - onCanvas) / max(fwidth(onCanvas), 1e-6);

    vec4 result = color;
    if (shape.x >= 0.0)
        result.a *= boxCoverage(perPixel);
#ifdef FIELDS
    else if (shape.x < -2.5)
        result.a *= fieldCoverage(perPixel);
#endif
#ifdef PICTURES
    else if (shape.x < -1.5)
        result *= textureGrad(_MainTex, uv + _MainTex_Offset, alongX, alongY);
#endif

    result.a *= clamp(0.5 + min(margin.x, margin.y), 0.0, 1.0);
    fragColor = result;
}
#endif

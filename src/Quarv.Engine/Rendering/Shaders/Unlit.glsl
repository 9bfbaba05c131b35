#pragma shader "Unlit/Color"
#pragma shader "Unlit/Texture" TEXTURED
#pragma transparent
#pragma two_sided

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec2 _MainTex_Offset;

VARYING vec4 color;
VARYING vec2 uv;

// Reaches -1 or 1 at the outline of the stock flat shapes, whose last pixel fades; 0 on other meshes.
VARYING vec2 across;

#ifdef VERTEX
void main()
{
    color = aColor * _Color * uTint;
    uv = aUv + _MainTex_Offset;
    across = aExtra0.xy;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    vec2 inside = min((1.0 - abs(across)) / max(fwidth(across), 1e-6), 1.0);
    fragColor = vec4(color.rgb, color.a * inside.x * inside.y);
#ifdef TEXTURED
    fragColor *= texture(_MainTex, uv);
#endif
}
#endif

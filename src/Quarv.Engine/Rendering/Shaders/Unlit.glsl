#pragma shader "Unlit/Color"
#pragma shader "Unlit/Texture" TEXTURED
#pragma transparent
#pragma two_sided

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec2 _MainTex_Offset;

VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    color = aColor * _Color * uTint;
    uv = aUv + _MainTex_Offset;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
#ifdef TEXTURED
    fragColor = color * texture(_MainTex, uv);
#else
    fragColor = color;
#endif
}
#endif

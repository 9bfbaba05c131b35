#pragma shader "QuarvSDK/Standard"

// A textured colour, lit from the viewer's upper left so that it reads the same wherever the head turns.

uniform vec4 _Color;
uniform sampler2D _MainTex;

VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    float facing = dot(normalize(uNormalToView * aNormal + 1e-6), normalize(vec3(-0.4, 0.6, -0.7)));
    color = aColor * _Color * uTint * vec4(vec3(0.7 + 0.3 * facing), 1.0);
    uv = aUv;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = color * texture(_MainTex, uv);
}
#endif

#pragma shader "UI/UI_Master_Shader"
#pragma transparent
#pragma two_sided

// A picture cut out by a mask's alpha and tinted towards a colour, with a soft spot of light laid over it.

uniform sampler2D _MainTex;
uniform sampler2D _MaskTex;
uniform vec4 _MaskColor;
uniform float _InvertMask;
uniform float _BlendAmount;
uniform vec4 _CircleColor;
uniform vec4 _Position;
uniform float _Radius;
uniform float _Softness;
uniform float _Alpha;
uniform vec4 _ResizeCircle;

VARYING vec4 color;
VARYING vec2 uv;
VARYING vec4 toClipEdges;

#ifdef VERTEX
void main()
{
    color = aColor * uTint;
    uv = aUv;
    toClipEdges = vec4(aPosition.xy - aExtra1.xy, aExtra1.zw - aPosition.xy);
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    vec4 picture = color * texture(_MainTex, uv);
    float cover = texture(_MaskTex, uv).a;
    cover = mix(cover, 1.0 - cover, _InvertMask) * float(all(greaterThanEqual(toClipEdges, vec4(0.0))));

    float fromSpot = length((uv - _Position.xy) / max(_ResizeCircle.xy, 1e-4));
    float spot = 1.0 - smoothstep(_Radius - max(_Softness, 1e-4), _Radius, fromSpot);
    vec3 tinted = mix(picture.rgb, _MaskColor.rgb, _BlendAmount * _MaskColor.a);
    fragColor = vec4(mix(tinted, _CircleColor.rgb, spot * _CircleColor.a), picture.a * cover * _Alpha);
}
#endif

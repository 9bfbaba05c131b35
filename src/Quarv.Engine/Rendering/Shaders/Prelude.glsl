// What every shader starts from. Colours are as on screen, not linear.

uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uProjection;
uniform mat4 uModelToClip;
uniform mat3 uNormalToView;
uniform vec3 uEye;
uniform vec4 uTint;
uniform vec2 uViewSize;

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aExtra0;
layout(location = 5) in vec4 aExtra1;

// For skies and post passes, which are drawn on the stock quad: covers the view, and gives the corner in -1..1.
vec2 coverView()
{
    gl_Position = vec4(aUv * 2.0 - 1.0, 0.0, 1.0);
    return gl_Position.xy;
}
#else
#define VARYING in
out vec4 fragColor;
#endif

// All lighting is done here, once a corner: a software rasteriser pays for every line of the fragment shader a million times a frame.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 uvPaintGlow;

// Laid out as DrawUniforms and LightUniforms are.
uniform vec4 draw[18];
uniform vec4 light[11];

#define toClip mat4(draw[0], draw[1], draw[2], draw[3])
#define toWorld mat4(draw[4], draw[5], draw[6], draw[7])
#define normalToWorld mat3(draw[8].xyz, draw[9].xyz, draw[10].xyz)
#define tint draw[12]
#define paint draw[13].rgb
#define flash draw[14]
#define uvScaleOffset draw[15]
#define clipRect draw[16]
#define unlit draw[17].x
#define opaque draw[17].y
#define additive draw[17].z

#define toShadow mat4(light[0], light[1], light[2], light[3])
#define toSun light[4].xyz
#define shadowOffset light[4].w
#define sunColor light[5].rgb
#define skyColor light[6].rgb
#define equatorColor light[7].rgb
#define groundColor light[8].rgb
#define fogColor light[9].rgb
#define fogStartRate light[10].xy

#ifndef DEPTH_ONLY
out vec4 base;
#endif
#ifdef SHADOWED
out vec3 sunlight;
out vec3 inShadowMap;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef CLIPPED
out vec4 insideClip;
#endif

invariant gl_Position;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
#ifndef DEPTH_ONLY
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec3 n = normalToWorld * normal;
    n *= inversesqrt(max(dot(n, n), 1e-20));

    vec3 albedo = color.rgb * tint.rgb * (uvPaintGlow.z > 0.0 ? paint * uvPaintGlow.z : vec3(1.0));
    float glow = max(uvPaintGlow.w, unlit);
    vec3 ambient = mix(equatorColor, n.y > 0.0 ? skyColor : groundColor, abs(n.y));
    float fog = clamp((gl_Position.w - fogStartRate.x) * fogStartRate.y, 0.0, 1.0);
    float alpha = max(color.a * tint.a, opaque);

    vec3 shade = mix(mix(albedo * mix(ambient, vec3(1.0), glow), flash.rgb, flash.a), fogColor * (1.0 - additive), fog);
    vec3 sun = albedo * sunColor * (max(dot(n, toSun), 0.0) * (1.0 - glow) * (1.0 - flash.a) * (1.0 - fog) * alpha);

    // Premultiplied, so that one blend function serves transparent and additive alike.
    base = vec4(shade * alpha, alpha * (1.0 - additive));
#ifdef SHADOWED
    sunlight = sun;
    inShadowMap = (toShadow * vec4(world + (n + toSun) * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#else
    base.rgb += sun;
#endif
#ifdef TEXTURED
    uv = uvPaintGlow.xy * uvScaleOffset.xy + uvScaleOffset.zw;
#endif
#ifdef CLIPPED
    insideClip = vec4(world.xy - clipRect.xy, clipRect.zw - world.xy);
#endif
#endif
}

#ifdef DEPTH_ONLY
void main() { }
#else
in vec4 base;
out vec4 pixel;

#ifdef SHADOWED
in vec3 sunlight;
in vec3 inShadowMap;
uniform sampler2DShadow shadowMap;
#endif
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif
#ifdef CLIPPED
in vec4 insideClip;
#endif
#ifdef OCCLUDED
uniform sampler2D sceneDepth;
#endif

void main()
{
#ifdef OCCLUDED
    if (gl_FragCoord.z > dot(texelFetch(sceneDepth, ivec2(gl_FragCoord.xy), 0).rgb, vec3(1.0, 1.0 / 255.0, 1.0 / 65025.0)))
        discard;
#endif
    pixel = base;
#ifdef SHADOWED
    pixel.rgb += sunlight * texture(shadowMap, inShadowMap);
#endif
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
#ifdef CLIPPED
    if (any(lessThan(insideClip, vec4(0.0))))
        discard;
#endif
}
#endif
